/*
 * Takes each scene that IdleAllocation lists, has it measured there, and passes only when the
 * result is exactly zero.
 */
using Quenbry.Harness.Bench;

namespace Quenbry.Desktop.Tests.Drawing;

[Collection("SDL draws on one thread at a time")]
public sealed class IdleFrameTests
{
    public static TheoryData<SceneId> Scenes => [.. IdleAllocation.Scenes];

    [Theory, MemberData(nameof(Scenes))]
    public void AScreenLeftAloneAllocatesNothing(SceneId scene) => Assert.Equal(0, IdleAllocation.Of(scene));
}
