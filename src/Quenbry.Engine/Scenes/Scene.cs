namespace Quenbry.Engine;

/// <summary>One screen. Its constructor builds it whole; it and everything in it go when the next scene is loaded.</summary>
public class Scene : Node;
