using Ardentine.Core;

namespace Ardentine.Levels;

/// <summary>One line of the story, in both languages. A cinematic line is shown between letterbox stripes.</summary>
internal sealed record Line(string Speaker, string English, string Russian, bool IsCinematic = true);

/// <summary>The lines spoken as a wave starts or, with no wave, when the level is won. Both indices count from 0.</summary>
internal sealed record Conversation(int Level, int? Wave, Line[] Lines)
{
    public List<Dialog> ToDialogs() => [.. Lines.Select((line, i) => new Dialog(line.Speaker, KeyOf(i), line.IsCinematic))];

    public IEnumerable<Translation> ToTranslations() =>
        Lines.Select((line, i) => new Translation(KeyOf(i), line.English, line.Russian));

    private string KeyOf(int line) => Wave is null ? $"dialog {Level} e {line}" : $"dialog {Level} {Wave} {line}";
}
