namespace Quenbry.Engine;

/// <summary>A node with a step of its own in every frame, paused or not.</summary>
public interface IUpdatable
{
    void Update();
}
