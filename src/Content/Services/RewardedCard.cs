/*
 * Plays a fixed scene of three seconds that needs no input and ends by itself. ServicePage.Open
 * calls Build, which lays a lit emblem over a dim one and starts a tween that drives both the fire
 * and the countdown through Show. When that tween ends it calls Close, and onClosed is posted once
 * the page is destroyed.
 */
using Ardentine.Content.Scenes;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Services;

/// <summary>What plays in place of a rewarded video: the order's badge catches fire from below.</summary>
public sealed class RewardedCard(Action onClosed) : ServicePage(onClosed)
{
    /// <summary>From opening to closed, in seconds.</summary>
    private const float Length = 3;

    protected override void Build()
    {
        // The closing fade is part of the length: 3 - 0.2 leaves 2.8 seconds for the fire.
        const float Kindling = Length - FadeTime;
        var emblem = OpeningScene.Logo["emblem"];
        var glow = Node.AddGlow(new(1100, 760), Palette.Hammer.WithAlpha(0), 0, 100);
        var badge = Node.AddChild("Badge", 0, 122);
        badge.LocalScale = new(0.72f);
        badge.AddPicture(emblem, color: Color.Hex(0x4A3C64));
        var fire = badge.AddChild("Fire").Add(new Picture(emblem) { FillMode = FillMode.Vertical, FillAmount = 0 });

        Node.AddHeading(54, new(1100, 76), 0, -176).Localized(ServiceTexts.Rekindling);
        Node.AddText(24, new(1100, 40), 0, -230).Localized(ServiceTexts.Motto).Color = Kit.Muted;
        var count = Node.AddHeading(44, default, 0, -296, color: Palette.Amber);

        Node.Add(new SoundSource(Sounds.FocusIn) { Group = SoundGroup.Interface, PlaysOnEnable = true });
        glow.TweenAlpha(0.6f, Kindling).Eased(Ease.InQuad).Unscaled();
        badge.TweenScale(0.78f, Length).Eased(Ease.Linear).Unscaled();
        // Runs from 0 to 2.8 in 2.8 seconds at an even pace, so Show receives the seconds elapsed.
        Tween.Of(Node, () => 0f, Show, Kindling, Kindling).Eased(Ease.Linear).Unscaled().Then(Close);

        void Show(float seconds)
        {
            // Reaches 1 at 2.3 seconds, so the emblem stands fully lit for the last half second.
            fire.FillAmount = seconds / (Kindling - 0.5f);
            count.Text = seconds < 1 ? "3" : seconds < 2 ? "2" : "1";
        }
    }
}
