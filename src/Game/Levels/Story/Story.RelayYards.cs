namespace Ardentine.Levels;

internal static partial class Story
{
    /// <summary>The yards. The engine that built the masts has kept the log: one mast, three words, a thousand nights.</summary>
    private static Conversation[] RelayYards =>
    [
        Before(level: 30, wave: 0,
            Veyla(
                "I'm sorry about Brann. I didn't know what to say, so I fired a supply pod at you.",
                "Мне жаль Бранна. Я не знала, что сказать, и выстрелила в тебя грузовой капсулой."),
            Dorrin("It missed by a yard. There's a hammer in it.", "Промахнулась на шаг. Тут молот."),
            Veyla(
                "The order's siege hammer. It's slow, so start early, but it drives demons into the ground.",
                "Осадный молот ордена. Медленный, так что замахивайся заранее. Зато вбивает демонов в землю."),
            Veyla(
                "Change weapons with up and down, on the keys or the pad. You can do it in the middle of a fight.",
                "Оружие меняется нажатием вверх или вниз, на клавишах или геймпаде. Можно прямо посреди драки."),
            Dorrin("He said the call went out on our channel.", "Он сказал, что звали на нашей волне."),
            Veyla(
                "Lots of things go out on our channel. Weather. Chess. Look, demons! Try the hammer.",
                "Да мало ли что идёт на нашей волне. Погода. Шахматы. Ой, смотри, демоны! Попробуй молот."),
            Dorrin("Hm.", "Хм.")),

        Before(level: 30, wave: 2,
            Veyla("Well? My needles jump every time you swing it.", "Ну как? У меня стрелки подпрыгивают при каждом ударе."),
            Dorrin("It's the first thing anyone's said today that helped.", "Лучшее соболезнование, какое я получал."),
            Veyla(
                "Don't forget the sword, though. Launch with one, flatten with the other: the armoury adores variety.",
                "Только меч не забрасывай. Одним подкинул, другим припечатал: арсенал обожает разнообразие.")),

        Before(level: 34, wave: 0,
            Veyla(
                "Big one ahead, with a red slab for a shield. Your sword will only ring off that.",
                "Впереди здоровяк, вместо щита красная плита. Меч от неё только отскочит."),
            Dorrin("It's a furnace door. He's carrying a furnace door.", "Это заслонка от печи. Он таскает заслонку от печи."),
            Veyla(
                "Only the hammer can crack it. After that, use what you like. Remember it: red means hammer.",
                "Её расколет только молот, а дальше бей чем хочешь. Запомни: красное — значит молот."),
            Dorrin("I'll knock.", "Я постучу.")),

        Before(level: 36, wave: 0,
            Veyla(
                "Dorrin, that mast in the middle of the yard is a relay antenna. It's how my voice gets to you.",
                "Доррин, мачта посреди двора — это антенна. Через неё до тебя доходит мой голос."),
            Veyla(
                "The demons go straight for them, I don't know why. If it falls, I lose you, and the fight is lost.",
                "Демоны так и лезут к ним, не знаю почему. Упадёт — я тебя потеряю, и бой проигран."),
            Veyla(
                "Stay close and keep them off it. The worse it's hurt, the faster it beeps.",
                "Держись рядом и отгоняй их. Чем ей хуже, тем чаще она пищит."),
            Dorrin("So if I do nothing, I get silence.", "То есть если ничего не делать, наступит тишина."),
            Veyla("...Yes.", "...Да."),
            Dorrin("Nobody touches the antenna.", "Антенну никто не тронет.")),

        Before(level: 39, wave: 0,
            Veyla(
                "Is there a train running down there? Something weighs as much as a train.",
                "У вас там что, поезда ходят? Что-то весит как поезд."),
            Dorrin("Four legs. Horns. It's pawing the ground.", "Четыре ноги. Рога. Роет землю."),
            Veyla(
                "A bull. It won't flinch, whatever you hit it with. Jump the charge, strike from behind, and don't get greedy.",
                "Это бык. Ударом его не остановишь. Перепрыгни, когда понесётся, бей сзади и не жадничай."),
            Dorrin("Fine day to be wearing a bright scarf.", "Удачно я надел яркий шарф.")),

        Before(level: 44, wave: 0,
            Dorrin(
                "You built the masts, engine. You log every signal. Who called the rift?",
                "Ты строила эти мачты, машина. У тебя записан каждый сигнал. Кто позвал разлом?"),
            Saw(
                "QUERY ACCEPTED. ONE MAST, AIMED AT THE SKY. THREE WORDS, NIGHTLY. ONE THOUSAND NIGHTS.",
                "ЗАПРОС ПРИНЯТ. ОДНА МАЧТА, НАПРАВЛЕНА В НЕБО. ТРИ СЛОВА, ЕЖЕНОЩНО. ТЫСЯЧА НОЧЕЙ."),
            Dorrin("Which mast? What words?", "Какая мачта? Какие слова?"),
            Saw(
                "RECORD ERASED BY OPERATOR, YESTERDAY. VISITOR EXCEEDS STANDARD LENGTH. VISITOR WILL BE TRIMMED.",
                "ЗАПИСЬ СТЁРТА ОПЕРАТОРОМ ВЧЕРА. ПОСЕТИТЕЛЬ ДЛИННЕЕ СТАНДАРТА. ПОСЕТИТЕЛЬ БУДЕТ УКОРОЧЕН."),
            Dorrin("People tell me I'm short enough with them.", "Мне и так говорят, что я слишком краток.")),

        After(level: 44,
            Dorrin("Erased yesterday. And there's only one operator left.", "Стёрта вчера. А оператор на свете остался один.")),
    ];
}
