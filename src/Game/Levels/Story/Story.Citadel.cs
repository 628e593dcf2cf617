namespace Ardentine.Levels;

internal static partial class Story
{
    /// <summary>The citadel. Nobody speaks until the throne.</summary>
    private static Conversation[] Citadel =>
    [
        Before(level: 75, wave: 0,
            Dorrin(
                "Lots of them ahead. Crests, cleavers. Very ugly. ...That's for the catalogue.",
                "Впереди толпа. Гребни, тесаки. Редкие уроды... Это тебе для каталога.")),

        Before(level: 89, wave: 0,
            Demon("All this way, and in silence. Did you enjoy it?", "Такой путь, и весь в тишине. Понравилось?"),
            Dorrin("No. Where is she?", "Нет. Где она?"),
            Demon(
                "Behind my throne, still asking. A thousand nights she called, and I alone heard. What claim have you?",
                "За моим троном. Всё спрашивает. Тысячу ночей она звала, и слышал её один я. А ты ей кто?"),
            Dorrin(
                "Not you alone. I had the night watch. I heard every one, and thought someone better would answer.",
                "Не один. Я стоял в ночном карауле. Слышал каждый раз и думал: ответит кто-нибудь получше."),
            Demon(
                "Then it is your silence that made my door. Come, warden. Let me make it permanent.",
                "Так это твоё молчание открыло мне дверь. Подойди, страж. Я сделаю его вечным.")),

        After(level: 89,
            VeylaLive(
                "I can't see a thing in this dust. Hello? Is anyone there?",
                "Ничего не видно в этой пыли. Эй! Меня кто-нибудь слышит?"),
            Dorrin("I'm here.", "Слышу."),
            Dorrin(
                "I was there all thousand nights. It was the best part of the watch. I should have said.",
                "И всю тысячу ночей слышал. Ради этого и ходил в караул. Надо было сказать."),
            VeylaLive(
                "Yes, you should. You're taller than your dot. And the rift is closing, so I'll shout at you later.",
                "Надо было. А ты выше, чем твоя точка. И разлом закрывается, так что накричу я на тебя потом."),
            Dorrin("I'll listen. Which way out?", "Я послушаю. Куда бежать?"),
            VeylaLive(
                "Left, then down, then home. Keep up, Dorrin Busy. I'll put the kettle on.",
                "Налево, потом вниз, потом домой. Не отставай, Доррин Занят. С меня чай.")),
    ];
}
