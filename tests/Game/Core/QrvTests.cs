using Ardentine.Core;

namespace Ardentine.Tests;

public class QrvTests
{
    [Fact]
    public void A_change_of_language_refreshes_every_living_text_once()
    {
        using var run = new TestRun();
        var (shown, waiting, gone) = (Text("PLAY"), Text("EXIT", isAutomatic: false), Text("PLAY"));
        var changes = new List<string>();
        Qrv.LanguageChanged += language => changes.Add(language.Id);
        gone.Node.Destroy();
        run.Step();
        Assert.Equal(("PLAY", ""), (shown.Text, waiting.Text));

        foreach (var id in new[] { "en", "xx", "ru", "ru" })
            Qrv.ChangeLanguage(id);
        Assert.Equal(("ИГРАТЬ", "ВЫХОД", "PLAY"), (shown.Text, waiting.Text, gone.Text));

        Qrv.ChangeLanguage();
        Assert.Equal(["ru", "en"], changes);
    }

    [Fact]
    public void What_is_missing_is_logged_and_the_key_stands_for_it()
    {
        using var run = new TestRun();

        Assert.Equal(["play", "PLAY"], [Qrv.GetValue("play"), Qrv.GetValue("xx", "PLAY")]);
        Assert.Equal(["Language en doesn't contain key play", "xx is not exist"], run.Lines);
    }

    [Fact]
    public void Texts_of_the_content_are_found_but_stay_out_of_the_table()
    {
        using var run = new TestRun();
        run.Runtime.Library.AddTexts([new("rift", "Rift", "Разлом")]);

        Assert.Equal("Разлом", Qrv.GetValue("ru", "rift"));
        Assert.All(Qrv.GetLanguages(), language => Assert.Equal(285, language.GetKeys().Count));
    }

    [Theory]
    [InlineData("A,B,C", "ABCAAABCABB")]
    [InlineData("A,B", "ABAAAABAABB")]
    [InlineData("A", "AAAAAAAAAAA")]
    public void A_number_picks_its_plural_form(string text, string expected)
    {
        var language = new QrvLanguage("xx", "");
        language.SetValue("key", text);
        int[] numbers = [0, 1, 3, 5, 11, 12, 21, 24, 113, 101, -21];

        Assert.Equal(expected, string.Concat(numbers.Select(number => language.GetValue("key", number))));
    }

    private static Label Text(string key, bool isAutomatic = true)
    {
        var node = new Node(key);
        node.Add(new QrvText { LocalizationKey = key, AutoSetKeyValue = isAutomatic });
        node.Add(new Label());
        return node.Spawn().Get<Label>();
    }
}
