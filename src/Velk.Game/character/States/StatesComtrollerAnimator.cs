namespace Gameplay;

/// <summary>Sets an animator's parameters by text commands, whose fields are separated by "/".</summary>
public class StatesComtrollerAnimator : Component
{
    // Some commands run in every frame, so each is split only once.
    [Cache]
    private static readonly Dictionary<string, string[]> FieldsByCommand = [];

    public Animator? animator;

    /// <summary>The last value of every float parameter, after its response table.</summary>
    protected readonly Dictionary<string, float> updateParameters = [];

    /// <summary>"parameter/target/speed": eases a float towards the target.</summary>
    public virtual void InterpolateAnimation(string value)
    {
        if (animator is null || Fields(value) is not [var name, var target, var speed])
            return;

        animator.SetFloat(name, Maths.Lerp(animator.GetFloat(name), float.Parse(target), GameTime.Delta * float.Parse(speed)));
    }

    /// <summary>"parameter/kind": copies a stored parameter to the animator, as a bool, an int or a float.</summary>
    public virtual void UpdateAnimatorValue(string value)
    {
        if (Fields(value) is not [var name, var kind] || !updateParameters.TryGetValue(name, out var stored))
            return;

        switch (kind)
        {
            case "bool": animator?.SetBool(name, stored > 0f); break;
            case "int": animator?.SetInt(name, Maths.RoundToInt(stored)); break;
            case "float": animator?.SetFloat(name, stored); break;
        }
    }

    /// <summary>"parameter/kind/value" for a bool, an int or a float; "parameter/trigger" for a trigger.</summary>
    public virtual void SetAnimatorValue(string value)
    {
        switch (Fields(value))
        {
            case [var name, "bool", var text]: animator?.SetBool(name, bool.Parse(text)); break;
            case [var name, "int", var text]: animator?.SetInt(name, int.Parse(text)); break;
            case [var name, "float", var text]: animator?.SetFloat(name, float.Parse(text)); break;
            case [var name, "trigger", ..]: animator?.SetTrigger(name); break;
        }
    }

    private static string[] Fields(string command) =>
        FieldsByCommand.TryGetValue(command, out var fields) ? fields : FieldsByCommand[command] = command.Split('/');
}
