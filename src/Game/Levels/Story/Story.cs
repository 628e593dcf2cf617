using Ardentine.Core;

namespace Ardentine.Levels;

/// <summary>
/// The screenplay, a file to a chapter. Both the dialogs of the levels and their translations are made from it.
/// </summary>
/// <remarks>
/// For a thousand nights Veyla asked an empty sky whether anyone was there. Dorrin heard her and kept quiet; something
/// behind the sun did not. Each boss gives away one more piece of this, and the rift closes when Dorrin answers her.
/// </remarks>
internal static partial class Story
{
    public static IReadOnlyList<Conversation> Conversations { get; } =
        [.. CathedralCity, .. DrownedForest, .. RelayYards, .. Caldera, .. IceCaverns, .. Citadel];

    /// <summary>Every caption and line under its localization key, in the order of the story.</summary>
    public static IEnumerable<Translation> Texts =>
    [
        .. OpeningCaptions.Select((text, i) => new Translation($"start dialog {i}", text.English, text.Russian)),
        .. Conversations.SelectMany(conversation => conversation.ToTranslations()),
        .. ClosingCaptions.Select((text, i) => new Translation($"final dialog {i}", text.English, text.Russian)),
    ];

    private static Conversation Before(int level, int wave, params Line[] lines) => new(level, wave, lines);

    private static Conversation After(int level, params Line[] lines) => new(level, null, lines);

    private static Line Dorrin(string english, string russian) => new(Speakers.Hero, english, russian);

    private static Line Veyla(string english, string russian) => new(Speakers.Veyla, english, russian);

    /// <summary>Veyla teaching the controls, which stay in sight meanwhile.</summary>
    private static Line Lesson(string english, string russian) => new(Speakers.Veyla, english, russian, IsCinematic: false);

    private static Line VeylaLive(string english, string russian) => new(Speakers.VeylaLive, english, russian);

    private static Line Tumulus(string english, string russian) => new(Speakers.Tumulus, english, russian);

    private static Line Fighter(string english, string russian) => new(Speakers.Fighter, english, russian);

    private static Line Saw(string english, string russian) => new(Speakers.Saw, english, russian);

    private static Line Witch(string english, string russian) => new(Speakers.Witch, english, russian);

    private static Line Worm(string english, string russian) => new(Speakers.Worm, english, russian);

    private static Line Demon(string english, string russian) => new(Speakers.FinalDemon, english, russian);
}
