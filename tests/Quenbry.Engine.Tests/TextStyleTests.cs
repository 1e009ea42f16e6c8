/*
 * Checks equality and hashing of TextStyle by reflection over its public properties, so a newly
 * added one is tested without a change to the list. Each case alters one property of Plain, using
 * a second value that Other picks by type.
 */
using System.Reflection;

namespace Quenbry.Engine.Tests;

public sealed class TextStyleTests
{
    private static readonly TextStyle Plain = new(Size: 40, new Color(20, 30, 40));

    public static TheoryData<string> Properties =>
        [.. typeof(TextStyle).GetProperties(BindingFlags.Public | BindingFlags.Instance).Select(property => property.Name)];

    // Its equality is written out by hand, so a property added later must not be left out of it.
    [Theory]
    [MemberData(nameof(Properties))]
    public void StylesThatDifferInAnyOnePropertyDiffer(string name)
    {
        var property = typeof(TextStyle).GetProperty(name)!;
        // Boxing copies the struct, and SetValue changes that copy, so Plain stays as it was for
        // the comparison.
        object changed = Plain;
        property.SetValue(changed, Other(property.PropertyType));
        var other = (TextStyle)changed;

        Assert.NotEqual(Plain, other);
        Assert.False(other == Plain);
        Assert.Equal(Plain, Plain with { });
    }

    [Fact]
    public void EqualStylesHashAlike() =>
        Assert.Equal(
            (Plain with { Weight = FontWeight.Bold, MaxWidth = 3 }).GetHashCode(),
            new TextStyle(40, new Color(20, 30, 40)) { Weight = FontWeight.Bold, MaxWidth = 3 }.GetHashCode());

    /// <summary>
    /// A value here must differ from Plain's in each property of its type, or the case would
    /// compare equal styles. A property of a new type throws until it gets an arm.
    /// </summary>
    private static object Other(Type type) => type switch
    {
        _ when type == typeof(float) => 7f,
        _ when type == typeof(Color) => new Color(1, 2, 3),
        _ when type == typeof(FontWeight) => FontWeight.Bold,
        _ when type == typeof(TextAlign) => TextAlign.Right,
        _ => throw new NotSupportedException($"A text style's {type.Name} needs a second value here."),
    };
}
