namespace Ardentine.Levels;

internal static partial class Story
{
    /// <summary>The forest. Dorrin's old teacher tells him that the call went out on the order's own channel.</summary>
    private static Conversation[] DrownedForest =>
    [
        Before(level: 15, wave: 0,
            Veyla(
                "The road goes through the drowned forest. Captain Brann's company went in there, and never called back.",
                "Дальше дорога через затопленный лес. Туда ушла рота капитана Бранна и на связь больше не вышла."),
            Veyla(
                "And the demons here have learned drill. That thin one is carrying a shield made of bone.",
                "А здешние демоны освоили строевую. Вон у того тощего щит из костей."),
            Dorrin(
                "Brann taught me to fight. He holds a shield just like that.",
                "Бранн учил меня драться. Он держит щит точно так же."),
            Veyla(
                "Then you know the cure: keep hitting. Any weapon wears it down. It cracks, and then it breaks.",
                "Тогда лекарство ты знаешь: бей и бей. Годится любое оружие. Щит треснет, потом развалится."),
            Veyla(
                "Only watch for the answering blow. He can swing from behind it perfectly well.",
                "Только жди сдачи. Бить из-за щита он прекрасно умеет."),
            Dorrin("Yes. That was lesson two.", "Помню. Это был второй урок.")),

        Before(level: 19, wave: 0,
            Veyla(
                "Careful where you step. I'm reading something under the mud, and it's long.",
                "Смотри под ноги. Под илом что-то есть, и оно длинное."),
            Dorrin("A root.", "Корень."),
            Veyla(
                "Roots don't have a pulse. It's a tentacle: it rises when you come close and lashes both ways.",
                "У корней не бывает пульса. Это щупальце: подойдёшь — вылезет и хлестнёт в обе стороны."),
            Veyla(
                "Wait till it's up, then cut. More will be hiding on the road between fights, so don't run blind.",
                "Дай ему подняться и руби. Такие же прячутся на дороге между боями, так что не несись вслепую."),
            Dorrin("The walking was the part I liked.", "А ведь дорога мне нравилась больше всего.")),

        Before(level: 22, wave: 0,
            Veyla(
                "I've rewired your receiver from here. Don't ask. It stores what leaks out of demons when they die.",
                "Я тут перенастроила твой приёмник. Не спрашивай как. Теперь он копит энергию убитых демонов."),
            Veyla(
                "Press E or the right trigger to focus: the world slows down and you don't. Press again to stop.",
                "Нажми E или правый курок: мир замедлится, а ты нет. Нажмёшь ещё раз — отпустит."),
            Dorrin("What's the catch?", "В чём подвох?"),
            Veyla(
                "The bar drains in seconds, and only kills refill it. Save it for when you're surrounded.",
                "Шкала тает за секунды, а пополняют её только убийства. Береги на случай, если окружат."),
            Dorrin("A way to make the day longer. Thank you.", "Способ сделать этот день ещё длиннее. Спасибо.")),

        Before(level: 24, wave: 0,
            Veyla(
                "Hear that buzzing? For once it isn't my equipment. The forest has gone to seed, and the seeds fly.",
                "Слышишь, жужжит? В кои-то веки не моя аппаратура. Лес дал семена, и они летают."),
            Veyla(
                "Thorns. They hover, dive, and come in swarms. One good cut pops them, or a burst from the pistols.",
                "Колючки. Зависают, пикируют и держатся роем. Хватит одного хорошего удара или очереди из пистолетов."),
            Dorrin("I joined the order to get out of weeding.", "А я в орден пошёл, чтобы не полоть.")),

        Before(level: 29, wave: 0,
            Fighter(
                "Feet apart, Dorrin. Chin down. Twenty years, and you still stand like a coat rack.",
                "Ноги шире, Доррин. Подбородок вниз. Двадцать лет прошло, а стоишь как вешалка."),
            Fighter(
                "Go on, stare. The rift took my company and my hands. It gave me better hands.",
                "Смотри, смотри. Разлом забрал мою роту и мои руки. Руки он выдал получше."),
            Dorrin("You swore an oath, Captain. I was holding your helmet.", "Вы присягали, капитан. Я держал ваш шлем."),
            Fighter(
                "To the order? I traced the call, boy. It went out on our own channel. Ardentine opened that door. Guard up!",
                "Кому, ордену? Я отследил зов, мальчик. Он шёл на нашей волне. Дверь открыл Ардентин. К бою!"),
            Dorrin("Lesson one: don't talk in a fight.", "Урок первый: в бою не болтать.")),

        After(level: 29,
            Dorrin(
                "You dropped your left, Captain. You never drop your left. ...Thank you.",
                "Вы открылись слева, капитан. Вы никогда не открывались слева... Спасибо.")),
    ];
}
