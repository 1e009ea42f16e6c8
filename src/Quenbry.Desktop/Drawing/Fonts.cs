using SkiaSharp;

namespace Quenbry.Desktop.Drawing;

/// <summary>The built-in typefaces. The art uses them too, so that nothing depends on the fonts that a machine has.</summary>
public static class Fonts
{
    private static readonly SKTypeface Bold = Load("OpenSans-Bold.ttf"), ExtraBold = Load("OpenSans-ExtraBold.ttf");

    public static SKTypeface Of(FontWeight weight) => weight == FontWeight.Bold ? Bold : ExtraBold;

    private static SKTypeface Load(string name)
    {
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream(name);
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }
}
