namespace Velk.Engine;

/// <summary>Registers some of the game's content. Every such class of the content assembly is found and asked at start-up.</summary>
public interface IAssetSource
{
    void Register();
}

/// <summary>Describes one scene, registered under its name.</summary>
public abstract class SceneBuilder(string name) : IAssetSource
{
    public void Register() => Assets.RegisterScene(name, Build);

    protected abstract void Build(Scene scene);
}

/// <summary>Describes one template, registered under its load path.</summary>
public abstract class TemplateBuilder(string path) : IAssetSource
{
    public void Register() => Assets.RegisterTemplate(path, Build);

    protected abstract SceneObject Build();
}
