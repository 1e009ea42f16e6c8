namespace Quenbry.Game.Core;

/// <summary>
/// A scene in which a game is played, or its result counted into the record. While one is on view, the record in use does
/// not change hands: a better one from the cloud waits for the menus.
/// </summary>
public interface IHoldsRecord;
