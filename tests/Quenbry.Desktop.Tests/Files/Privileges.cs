namespace Quenbry.Desktop.Tests.Files;

/// <summary>A test that only root can set up, as making a device node.</summary>
public sealed class RootOnlyFactAttribute : FactAttribute
{
    public RootOnlyFactAttribute()
    {
        if (!Environment.IsPrivilegedProcess)
            Skip = "Only root can make a device node.";
    }
}

/// <summary>A test of a folder that the system keeps from the game, which it never keeps from root.</summary>
public sealed class NotRootFactAttribute : FactAttribute
{
    public NotRootFactAttribute()
    {
        if (Environment.IsPrivilegedProcess)
            Skip = "Root may open any folder, whatever its permissions say.";
    }
}
