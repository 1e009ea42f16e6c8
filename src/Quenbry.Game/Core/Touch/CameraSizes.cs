namespace Quenbry.Game.Core;

/// <summary>How much of the world a camera shows, by the shape of the screen: taller screens show more.</summary>
public static class CameraSizes
{
    public static readonly (float Aspect, float Size)[] Main =
        [(2.16f, 26.5f), (1.95f, 25.5f), (1.85f, 24.5f), (1.77f, 23), (1.66f, 22), (1.56f, 21.5f), (0, 21)];

    public static readonly (float Aspect, float Size)[] Pause =
        [(2.16f, 26.5f), (1.95f, 25.5f), (1.85f, 24.5f), (1.77f, 23), (1.66f, 22), (0, 21)];

    public static readonly (float Aspect, float Size)[] UI = [(2.16f, 25), (1.9f, 24)];

    public static readonly (float Aspect, float Size)[] Yen = [(2.16f, 27), (1.77f, 22), (1.66f, 21)];

    /// <summary>Sizes a layer's camera by the first row whose aspect the screen exceeds, if there is one.</summary>
    public static void SizeCamera(this Stage stage, Layers layer, (float Aspect, float Size)[] table)
    {
        foreach (var (aspect, size) in table)
        {
            if (stage.ScreenSize.Y / stage.ScreenSize.X > aspect)
            {
                stage.CameraOf(layer).Size = size;
                return;
            }
        }
    }
}
