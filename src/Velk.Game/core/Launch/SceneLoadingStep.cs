using CommonClasses.Events;

namespace Utility.SceneManagment;

/// <summary>One step of the launch. Its event starts the work, and the work's outcome is wired back to it.</summary>
public sealed class SceneLoadingStep : Component
{
    /// <summary>Raised once, with whether the backend was reached.</summary>
    public BoolEventGroup onInitialize = new();

    private bool initialized;
    private float _progess;

    /// <summary>Whether the work succeeded. Setting it ends the step either way.</summary>
    public bool Result
    {
        get;
        set
        {
            field = value;
            _progess = 1f;
        }
    }

    /// <summary>The progress from 0 to 1. The first call starts the work.</summary>
    public float GetProgress(bool connectionReached)
    {
        if (!initialized)
        {
            initialized = true;
            onInitialize.Invoke(connectionReached);
        }
        return _progess;
    }

    public void SetProgress(float value) => _progess = value;
}
