/*
 * Turns an expectation that does not hold into a CheckFailedException; the comparing checks word
 * their own message and pass through That.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Velk.Playthroughs;

/// <summary>The assertions of play-throughs. Without a description, a failure quotes the expression.</summary>
public static class Check
{
    /// <summary>
    /// After a normal return the compiler takes the condition as true, so a null check made here
    /// counts afterwards.
    /// </summary>
    public static void That([DoesNotReturnIf(false)] bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            throw new CheckFailedException($"Not so: {what}");
    }

    /// <summary>
    /// Arrays and lists compare by reference here, so equal contents alone do not pass.
    /// </summary>
    public static void Equal<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        That(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} is {expected} (it is {actual})");

    /// <summary>
    /// The bound is inclusive: 10 and 10.5 pass within 0.5. NaN fails, as its comparison is false.
    /// </summary>
    public static void Near(double expected, double actual, double within, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        That(Math.Abs(expected - actual) <= within, $"{what} is within {within} of {expected} (it is {actual})");

    public static void Near(Vector3 expected, Vector3 actual, float within, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        That(Vector3.Distance(expected, actual) <= within, $"{what} is within {within} of {expected} (it is {actual})");
}

/// <summary>The game did not do what the play-through expects.</summary>
public sealed class CheckFailedException(string message) : Exception(message);
