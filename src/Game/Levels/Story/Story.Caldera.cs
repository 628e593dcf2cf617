namespace Ardentine.Levels;

internal static partial class Story
{
    /// <summary>The caldera. Neither of them brings it up, until the Witch says the three words aloud.</summary>
    private static Conversation[] Caldera =>
    [
        Before(level: 45, wave: 0,
            Veyla(
                "Welcome to the caldera! Warm, dry, lovely views. You've been quiet since the foundry. Quieter.",
                "Добро пожаловать в кальдеру! Тепло, сухо, дивные виды. Ты после литейной всё молчишь. Больше обычного."),
            Dorrin("Anything you want to tell me?", "Ничего не хочешь мне сказать?"),
            Veyla(
                "Yes. That boulder is alive. It's lava under a crust: blades and bullets do nothing. Only the hammer hurts it.",
                "Хочу. Вон тот валун живой. Это лава под коркой: клинки и пули ей нипочём, берёт только молот."),
            Dorrin("Thick shell, burning inside. I know the type.", "Снаружи корка, внутри всё горит. Знакомый случай.")),

        Before(level: 49, wave: 0,
            Veyla(
                "The fights are getting longer, so I've started dropping aid kits. Look on the road after the hard ones.",
                "Бои всё длиннее, так что я начала сбрасывать аптечки. Ищи на дороге после тяжёлых стычек."),
            Veyla(
                "Walk into one and it heals you on the spot. Each works once. I put a biscuit in, too.",
                "Просто подойди, и она подлечит. Каждая на один раз. Ещё я положила туда печенье."),
            Dorrin("A guilty sort of biscuit. I'll take it.", "Какое-то виноватое печенье. Но я возьму.")),

        Before(level: 54, wave: 0,
            Veyla("Did you just hear a thump, and then a sort of whistle?", "Ты сейчас не слышал такой хлопок, а потом свист?"),
            Dorrin("There's a mortar here. With legs.", "Тут мортира. С ногами."),
            Veyla(
                "A destroyer. It keeps its distance and lobs shells. Watch the arc, keep moving, and run it down.",
                "Это разрушитель. Держится поодаль и бьёт навесом. Следи за снарядом, не стой и догоняй."),
            Dorrin("It's not careful about its friends.", "Своих он, смотрю, не бережёт."),
            Veyla(
                "Not at all! The shells hurt demons too. Lead the crowd under one, and be elsewhere when it lands.",
                "Ничуть! Снаряды ранят и демонов. Заведи толпу под выстрел, а сам окажись в другом месте."),
            Dorrin("Reinforcements. At last.", "Наконец-то подкрепление.")),

        Before(level: 59, wave: 0,
            Dorrin(
                "They say you know every spell, witch. Which three words split a sun?",
                "Говорят, ты знаешь все заклятия, ведьма. Какими тремя словами раскалывают солнце?"),
            Witch(
                "A spell? Oh, you sweet plank. I'd give my eyes for such a spell. It was only: \"Is anyone there?\"",
                "Заклятие? Ах ты, милое полено. Да я бы глаза отдала за такое. Там было всего лишь: «Меня кто-нибудь слышит?»"),
            Dorrin("That's a radio check.", "Это проверка связи."),
            Witch(
                "Ask it a thousand nights with no reply, and it wears a hole. But you've gone pale, dear. Heard it before?",
                "Повтори её тысячу ночей без ответа — протрёшь дыру. Да ты побледнел, голубчик. Уже слышал где-то?"),
            Dorrin("Come out of the bubble and ask me again.", "Вылезай из пузыря и спроси ещё раз.")),

        After(level: 59,
            Dorrin(
                "Veyla, I know you heard. Take your time. It's a long way down to the ice.",
                "Вейла, я знаю, ты слышала. Не торопись. До ледников идти ещё долго.")),
    ];
}
