/*
 * Renders each effect and bounds its loudest sample, its average and its first and last two
 * samples, where a jump would click.
 */
using Ardentine.Content.Sound;

namespace Ardentine.Tests;

public sealed class CatalogueTests
{
    [Fact]
    public void Every_effect_is_audible_and_free_of_clipping_offset_and_clicks() => Assert.All(Sounds.All, clip =>
    {
        var samples = clip.Render();

        Assert.InRange(samples.Peak(), 0.03f, 0.8f);
        Assert.InRange(samples.Average(), -0.001f, 0.001f);
        Assert.InRange(samples[..2].Peak() + samples[^2..].Peak(), 0, 0.005f);
    });
}
