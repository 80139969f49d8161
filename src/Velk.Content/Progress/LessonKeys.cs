using TutorialSystem;

namespace Velk.Content.Progress;

/// <summary>Moves the lesson of the keys on as the player uses them: moving, then jumping, then the finish.</summary>
internal sealed class LessonKeys : Component
{
    private const int Jumping = 2;
    private const int Finishing = 3;

    private static readonly Key[] MoveKeys = [Key.W, Key.A, Key.S, Key.D];

    public List<TutorialBlock> blocks = [];

    public void Finished()
    {
        if (TutorialManager.microStep == Finishing - 1)
            blocks[^1].SetMicroStep(Finishing);
    }

    protected override void OnUpdate()
    {
        if (TutorialManager.RequiredStep?.key != TutorialHints.KeysLesson)
            return;

        if (TutorialManager.microStep == 0 && Array.Exists(MoveKeys, Input.IsHeld))
            blocks[0].SetMicroStep(1);
        else if (TutorialManager.microStep == 1 && Input.WasPressed(Key.Space))
            blocks[1].SetMicroStep(Jumping);
    }
}
