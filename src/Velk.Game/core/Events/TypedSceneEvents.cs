namespace CommonClasses.Events;

/// <summary>A scene event that carries a float.</summary>
public sealed class FloatSceneEvent : SceneEvent<float>;

/// <summary>A scene event that carries a whole number.</summary>
public sealed class IntSceneEvent : SceneEvent<int>;

/// <summary>A scene event that carries a text.</summary>
public sealed class StringSceneEvent : SceneEvent<string>;

/// <summary>A scene event that carries a 2-vector.</summary>
public sealed class Vector2SceneEvent : SceneEvent<Vector2>;

/// <summary>A scene event that carries a 3-vector.</summary>
public sealed class Vector3SceneEvent : SceneEvent<Vector3>;

/// <summary>A scene event that carries a sprite.</summary>
public sealed class SpriteSceneEvent : SceneEvent<Sprite?>;

/// <summary>A scene event that carries a transform.</summary>
public sealed class TransformSceneEvent : SceneEvent<Transform>;

/// <summary>A scene event that carries a list of arguments.</summary>
public sealed class ObjectsSceneEvent : SceneEvent<object[]>;

/// <summary>A scene event that asks its listener for a bool, by handing it a callback.</summary>
public sealed class ConditionUEvent : SceneEvent<Action<bool>>;
