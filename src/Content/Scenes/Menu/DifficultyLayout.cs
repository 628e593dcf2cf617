/*
 * Builds the page where one of three difficulties is chosen. Build makes the backdrop and one card
 * for each light colour, then hands the cards' parent to DifficultyScreen. A card's texts, bar and
 * padlock are filled from the player's data whenever the page is shown, while its glow is kept in
 * step every frame. One number, counted from 0, picks the card's name, drawing, meaning and ranks.
 */
using Ardentine.Content.Sound;
using Ardentine.Core;
using Ardentine.Interface;

namespace Ardentine.Content.Scenes;

/// <summary>Three lancets, each with its difficulty's name, what it means, and how much of it is won.</summary>
internal static class DifficultyLayout
{
    private static SpriteSheet Lancets => Art.Sheet("Scenes/Menu/Difficulties");

    public static void Build(MenuPage page)
    {
        page.Dim(0.66f);
        page.ShadeEdges();
        page.Front.AddTitle("DIFFICULTY LEVEL", 0, 260, 600);
        var cards = page.Front.AddChild("Cards", 0, -44);
        // The place in this list is the difficulty's number, so reordering the colours gives them
        // to other difficulties.
        foreach (var (difficulty, light) in ((Color[])[Palette.Teal, Palette.Amber, Palette.Hammer]).Index())
            AddCard(cards, difficulty, light);

        page.Foot.AddKeyCaption("Enter", "A", MenuTexts.Select, -400, MenuPage.FootY);
        page.Root.Add(new DifficultyScreen { Levels = cards, BackButton = page.AddBackButton() });
    }

    private static void AddCard(Node cards, int difficulty, Color light)
    {
        var name = DifficultyScreen.Strings[difficulty];
        // The cards stand at -356, 0 and 356, so the middle one is centred.
        var card = cards.AddChild(name, (difficulty - 1) * 356).Add(new Button { Size = new(300, 450) });
        card.Node.Add(new Entrance(new(0, -50), difficulty * 0.06f));

        var face = card.Node.AddChild("Face");
        var halo = face.AddGlow(new(640, 780), light);
        var picture = face.AddPicture(Lancets[$"{difficulty}"]);
        var lit = face.AddPicture(Lancets["lit"]);
        face.AddPlate(new(320, 68), 0, -196);
        var plate = face.AddLitPlate(new(320, 68), 0, -196);
        var skin = card.Node.Add(new ButtonSkin(card, face)
        {
            Plate = picture,
            Lit = plate,
            Halo = halo,
            Sound = Sounds.ButtonPress,
        });

        // Not a localized label: the screen writes its own caption for an open difficulty.
        var caption = face.AddText(36, new(260, 48), 0, -196, font: FontStyle.Heading);
        skin.Marks.Add(caption);
        var meaning = face.AddText(19, new(244, 54), 0, -120);
        face.AddSliced(Sprite.Solid, new(224, 5), default, 0, -152).Color = Kit.Muted.WithAlpha(0.25f);
        // Lies exactly over the faint track added just before, and FillAmount decides how much of
        // it shows.
        var progress = face.AddSliced(Sprite.Solid, new(224, 5), default, 0, -152);
        progress.Color = light;
        var padlock = face.AddPicture(MenuPage.Drawing("lock"), 0, 10).Node;
        padlock.LocalScale = new(2);

        card.Node.Add(new OnShow(() =>
        {
            // Null means that no ranks are stored for this difficulty: the card then shows the
            // hint, the padlock and an empty bar.
            var ranks = App.CachedPlayerData.LevelRanks.GetValueOrDefault(difficulty);
            caption.Text = Qrv.GetValue(name);
            meaning.Text = Qrv.GetValue(ranks is null ? MenuTexts.HardLocked : MenuTexts.Meaning(difficulty));
            // The cast comes before the division, as whole numbers would give 0 until the last
            // win: 6 ranks of 15 levels give 0.4.
            progress.FillAmount = (float)(ranks?.Count ?? 0) / App.GetCurrentGameLevels().Count;
            padlock.IsActive = ranks is null;
        }));
        // The skin is given only the small plate as Lit, so the large lit picture has to copy its
        // alpha.
        card.Node.Add(new EachFrame(() => lit.Alpha = plate.Alpha));
    }
}
