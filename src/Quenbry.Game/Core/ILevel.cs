namespace Quenbry.Game.Core;

/// <summary>A game in progress, a level or a change drill, as the things on the counter see it.</summary>
public interface ILevel
{
    LevelState state { get; }
}
