namespace Quenbry.Game.Progress;

/// <summary>What became of the record here, saved later than the cloud's record that takes its place.</summary>
/// <param name="Where">Where it is kept.</param>
/// <param name="Why">Why it could not be kept anywhere.</param>
/// <param name="IsOnTheWay">It could not be kept here, and was sent to the cloud folder, which answers later.</param>
/// <param name="IsSavedLater">It was saved later than the cloud's; else it holds news that did not reach the cloud.</param>
public sealed record KeptSitting(string? Where = null, string? Why = null, bool IsOnTheWay = false, bool IsSavedLater = true);
