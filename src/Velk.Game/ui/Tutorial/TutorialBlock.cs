using CommonClasses.Events;

namespace TutorialSystem;

/// <summary>A part of a screen that the tutorial shows while its lesson, or its small step, is on.</summary>
public sealed class TutorialBlock : Component
{
    public List<string> keys = [];

    /// <summary>Reported when the block starts, so that lessons waiting for it become due.</summary>
    public string responseKey = "";
    public BoolEventGroup vizualization = new();

    public void Initialize(List<string> Keys)
    {
        keys = Keys;
        TutorialManager.RegisterBlock(this);
    }

    public void Vizualizate(bool value) => vizualization.Invoke(value);

    public void MicroStepIncrease() => TutorialManager.IncreaseMicroStep();

    public void SkipCurrentStep()
    {
        if (TutorialManager.RequiredStep is { } step)
            TutorialManager.SkipStep(step);
    }

    public void SetMicroStep(int value) => TutorialManager.SetMicroStep(this, value);

    public void InvokeButton(Button button) => button.Clicked.Invoke();

    protected override void OnStarted()
    {
        Vizualizate(false);
        if (responseKey.Length > 0)
            TutorialManager.LastResponse = responseKey;
        if (keys.Count > 0)
            TutorialManager.RegisterBlock(this);
    }
}
