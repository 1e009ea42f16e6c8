namespace Quenbry.Harness.Autoplay;

/// <summary>One part of the cashier's job.</summary>
public interface IChore
{
    /// <summary>Does the next thing that this chore calls for, if it calls for any.</summary>
    /// <returns>Whether it touched the screen.</returns>
    bool TryStep(Sight sight, Hands hands);
}
