namespace UI.WorldSpace;

/// <summary>The scene's canvas in the world, which labels and floating values go on: found again once its scene is gone.</summary>
public static class WorldCanvas
{
    public const string Name = "WorldCanvas";

    private static Canvas? found;

    /// <summary>The first running canvas in the world that is named <see cref="Name"/>, or null.</summary>
    public static Canvas? Current
    {
        get
        {
            if (found is { IsRunning: true } && found.IsAlive())
                return found;

            found = null;
            var running = Canvas.Running;
            for (var i = 0; i < running.Count && found is null; i++)
            {
                if (running[i].InWorld && running[i].SceneObject.Name == Name)
                    found = running[i];
            }

            return found;
        }
    }
}
