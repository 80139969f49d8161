/*
 * Moves an object's world position and angles into the controller's store, one float for each
 * chosen axis, and on copies moves the stored floats back. In each frame StatesController picks
 * one direction: ReadInto for the owner, WriteFrom elsewhere if synchronize is set. An axis that
 * is not among the elements, or for which nothing is stored, is not eased.
 */
namespace Gameplay;

/// <summary>A custom parameter for chosen axes of a world position and rotation. A copy eases towards what has arrived.</summary>
internal sealed class TransformParameter(TransformElement[] elements) : CustomParameterInfo
{
    private const float ShareOfGapPerFrame = 0.1f;
    private const int Axes = 3;

    private Transform Holder => (Transform)currentComponent!;

    internal override void ReadInto(StatesController store)
    {
        var (position, angles) = (Holder.Position, Holder.Angles);
        foreach (var element in elements)
        {
            var value = (IsRotation(element) ? angles : position)[AxisOf(element)];
            store.UpdateCustomParameter(ParameterKeys.Of(id, element), value, isRPC);
        }
    }

    internal override void WriteFrom(StatesController store)
    {
        var (position, angles) = (Holder.Position, Holder.Angles);
        var (oldPosition, oldAngles) = (position, angles);
        foreach (var element in elements)
        {
            if (!store.TryGetTransformElementValue(id, element, out var goal))
                continue;

            var axis = AxisOf(element);
            if (IsRotation(element))
                angles[axis] = Maths.LerpAngle(angles[axis], goal, ShareOfGapPerFrame);
            else
                position[axis] = Maths.Lerp(position[axis], goal, ShareOfGapPerFrame);
        }

        // Compared first, so a frame that changes no axis does not write to the Transform.
        if (position != oldPosition)
            Holder.Position = position;
        if (angles != oldAngles)
            Holder.Angles = angles;
    }

    /// <summary>
    /// Both helpers depend on the enum's order, positions before rotations: RotationY is 4, and 4 %
    /// 3 gives index 1.
    /// </summary>
    private static bool IsRotation(TransformElement element) => element >= TransformElement.RotationX;

    private static int AxisOf(TransformElement element) => (int)element % Axes;
}
