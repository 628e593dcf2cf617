namespace Ardentine.Levels;

internal static partial class Story
{
    /// <summary>The ice. Veyla confesses, Dorrin almost does, and what answered her comes to collect.</summary>
    private static Conversation[] IceCaverns =>
    [
        Before(level: 60, wave: 0,
            Veyla(
                "Supply pod, ten paces ahead. It's the last one the order had.",
                "Капсула в десяти шагах. Последняя, больше у ордена нет."),
            Dorrin("A scythe. Subtle.", "Коса. Тонкий намёк."),
            Veyla(
                "It's wide and it cuts on both sides of you, so it's best in a crowd. Up and down to change, as before.",
                "Она берёт широко и режет по обе стороны, в толпе лучше не найти. Менять как раньше: вверх или вниз."),
            Dorrin("And the other matter?", "А насчёт остального?"),
            Veyla(
                "Not yet. Please. Let me be useful a little longer first.",
                "Не сейчас. Пожалуйста. Дай я ещё немного побуду полезной."),
            Dorrin("It's a good scythe.", "Хорошая коса.")),

        Before(level: 61, wave: 0,
            Veyla(
                "New entry for the catalogue: lean, crested, carries a cleaver. I've put it down as \"punk\".",
                "Пополнение в каталоге: поджарый, с гребнем, при тесаке. Записала как «панк»."),
            Veyla(
                "It's quick, and it always swings twice. Dodge one, wait for the other, and then it's your turn.",
                "Он шустрый и всегда бьёт дважды. Увернись, пережди второй удар, а там уж твоя очередь."),
            Dorrin("The sun's in halves and he found time to do his hair.", "Солнце пополам, а он успел причесаться.")),

        Before(level: 64, wave: 0,
            Veyla(
                "That tall blue thing barely shows on my screen. It's a wraith, and the crescents reach farther than you think.",
                "Этого длинного синего у меня на экране почти не видно. Призрак. Серпы достают дальше, чем кажется."),
            Veyla(
                "Sword, hammer, bullets: all useless. Only the scythe bites. Red means hammer, blue means scythe.",
                "Меч, молот, пули — всё без толку. Берёт только коса. Красное — молот, синее — коса."),
            Dorrin("Good of them to dress for it.", "Любезно с их стороны одеться по цветам.")),

        Before(level: 69, wave: 0,
            Veyla(
                "Another wraith, a small one. Scythe again. It leaps, so let it land and cut it there.",
                "Ещё призрак, мелкий. Снова коса. Он прыгучий: дай ему приземлиться и там подсекай."),
            Dorrin("Blue, jumps. Got it. Your voice is shaking.", "Синий, скачет. Понял. У тебя голос дрожит."),
            Veyla("It was me, Dorrin. The three words. It was my mast.", "Это я, Доррин. Те три слова. Это была моя мачта."),
            Dorrin("I know.", "Знаю."),
            Veyla(
                "Nobody ever called the far tower. So every night I asked, on the open channel. Then I tried the sky.",
                "Дальнюю башню никто никогда не вызывал. Вот я и спрашивала каждую ночь, на общей волне. Потом — у неба."),
            Dorrin("And one night something said yes.", "И однажды оттуда ответили."),
            Veyla(
                "I was so happy. For about four seconds. Then it was morning, and the sun broke.",
                "Я так обрадовалась. Секунды на четыре. А потом настало утро, и треснуло солнце."),
            Veyla(
                "Three hundred wardens. Brann. I wiped the log because I was afraid you'd switch me off.",
                "Триста стражей. Бранн. Я стёрла запись, потому что боялась: узнаешь и выключишь приёмник."),
            Dorrin(
                "You asked a question. The killing was somebody else's idea. Besides, I...",
                "Ты задала вопрос. Убивать придумал кто-то другой. И потом, я ведь..."),
            Veyla("You what?", "Что — ты?"),
            Dorrin("Later. In person. The little one's getting restless.", "Потом. При встрече. Мелкий заждался."),
            Veyla(
                "In person. All right. I'm logging that, and this one I won't erase.",
                "При встрече. Хорошо. Заношу в журнал, и уж это я не сотру.")),

        Before(level: 74, wave: 0,
            Dorrin(
                "So you're what left all these bones. You're lying across my road.",
                "Так вот кто оставил все эти кости. Ты лежишь у меня на дороге."),
            Worm(
                "Little morsel. The King does not want your world. He wants the voice. We sniffed for her at every mast.",
                "Кус-сочек. Королю не нужен твой мир. Ему нужен голос. Мы вынюхивали её у каждой мачты."),
            Dorrin("And I kept you off every one.", "И от каждой я вас отогнал."),
            Worm(
                "Yesss. You kept them all lit. A shining trail, mast to mast, right up to her door.",
                "Да-а. Ты с-сберёг их все. Светлая дорожка, от мачты к мачте, до с-самой её двери."),
            Dorrin("Veyla, lock the tower. This won't take long.", "Вейла, запри башню. Я быстро.")),

        After(level: 74,
            Dorrin("It's dead. Veyla, shut the relay down. Now.", "Готов. Вейла, глуши передатчик. Сейчас же."),
            Demon("She cannot hear you. This channel is mine.", "Она тебя не слышит. Теперь это моя волна."),
            Dorrin("Who is this?", "Кто говорит?"),
            Demon(
                "The one who answered. I sat in the dark since before your sun was lit, and no one had ever asked.",
                "Тот, кто ответил. Я сидел во тьме, когда ваше солнце ещё не зажгли, и никто ни разу обо мне не спросил."),
            Dorrin("You've said hello. Now go home.", "Поздоровался — и иди домой."),
            Demon(
                "I shall. With her. She will ask, and ask, for ever, and my door will never close.",
                "Уйду. Вместе с ней. Она будет спрашивать вечно, и моя дверь никогда не закроется."),
            Dorrin("Veyla! If you can hear me, get out of there!", "Вейла! Если слышишь, беги оттуда!"),
            Veyla(
                "Dorrin! I've got the channel back, but not for long. The roof is gone. There's a hand where the sky was.",
                "Доррин! Я отбила волну, но ненадолго. Крыши нет. Вместо неба — ладонь."),
            Veyla(
                "Listen: the way in is past the ice. I've dropped all the aid I had along it. Red, hammer. Blue...",
                "Слушай: вход сразу за ледником. Я сбросила там все аптечки, что были. Красное — молот. Синее..."),
            Dorrin("Scythe. I know. Veyla?", "Коса. Я помню. Вейла?"),
            Demon("You always wanted silence, warden. Have it.", "Ты всегда хотел тишины, страж. Получай."),
            Dorrin("Keep the door open, then. I'm coming through it.", "Ну так держи дверь открытой. Я иду.")),
    ];
}
