namespace Velk.Platform;

/// <summary>The store's way for a player to rate the game without leaving it.</summary>
public interface IReviewService
{
    /// <summary>Prepares a review; the answer says whether one can be launched.</summary>
    void RequestReviewFlow(Action<bool> ready);

    void LaunchReviewFlow(Action<bool> launched);
}
