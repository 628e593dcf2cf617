/*
 * Holds the narration of the two cartoons as pairs of English and Russian text, apart from the
 * spoken lines, which the rest of the class wraps in conversations with a speaker, a level and a
 * wave. A pair here carries no key or number of its own, so its place in the array is all that
 * ties it to a panel. Both lists are private, so they can be read only from within this class.
 * Each read runs the expression again and builds a new array.
 */
namespace Ardentine.Levels;

// One caption to a panel of the two cartoons.
internal static partial class Story
{
    /// <summary>
    /// Ten captions, index 0 to 9, in story order: adding, dropping or moving one shifts the
    /// captions after it to other panels. Both halves of a pair are plain strings, so swapping the
    /// languages would still compile. The last caption, with the crackling receiver, leads into the
    /// relay call that starts level 0, wave 0.
    /// </summary>
    private static (string English, string Russian)[] OpeningCaptions =>
    [
        ("For six hundred years the order of Ardentine kept watch under the sun. It was quiet work. The sun gave no trouble.",
            "Шестьсот лет орден Ардентин нёс стражу под солнцем. Служба была тихая: солнце хлопот не доставляло."),
        ("Its relay masts tied the world together, and in the farthest tower one small light burned all night.",
            "Мачты ордена связывали весь мир, и на самой дальней башне всю ночь горел один огонёк."),
        ("Then, on a morning like any other, the sun cracked like a plate.",
            "А потом, самым обычным утром, солнце треснуло, как тарелка."),
        ("What poured out of the rift had claws, wings and no intention of going back.",
            "У того, что хлынуло из разлома, были когти, крылья и ни малейшего желания возвращаться."),
        ("Three hundred wardens met them on the cathedral steps.",
            "Триста стражей встретили их на ступенях собора."),
        ("By evening the steps were very quiet.",
            "К вечеру на ступенях стало очень тихо."),
        ("One warden missed the battle. Dorrin had been posted to the back of beyond, for talking too little and too plainly.",
            "Один страж на битву опоздал. Доррина давно сослали в глушь: говорил он мало, зато что думал."),
        ("He looked at the sun for a while. Then he tied his scarf and took down his sword.",
            "Он долго смотрел на солнце. Потом повязал шарф и снял со стены меч."),
        ("There were no orders, and nobody to give them. So he walked toward the rift.",
            "Приказов не было, и отдавать их было некому. Поэтому он просто пошёл к разлому."),
        ("At the city gate, the receiver on his shoulder began to crackle.",
            "У городских ворот приёмник на его плече вдруг затрещал."),
    ];

    /// <summary>
    /// Six captions, index 0 to 5, which pick up after the talk that follows level 89, where the
    /// rift is closing and the two set off for home. Several details echo earlier text and should
    /// change along with it in both languages: the three hundred wardens and the light in the
    /// farthest tower come from the opening captions.
    /// </summary>
    private static (string English, string Russian)[] ClosingCaptions =>
    [
        ("A question had held the rift open. Once it was answered, the citadel had nothing left to stand on.",
            "Разлом держался на одном вопросе. Ответ прозвучал — и цитадели стало не на чем стоять."),
        ("They ran. For once she did not have to tell him which way, but she told him anyway.",
            "Они бежали. Впервые подсказывать ему дорогу было незачем, но она всё равно подсказывала."),
        ("By dawn the sun was whole. The scar is still there, if you know where to squint.",
            "К рассвету солнце срослось. Шрам виден и теперь, если правильно прищуриться."),
        ("The city lit its lamps again. On the cathedral steps stand three hundred swords, and a pair of iron fists.",
            "В городе снова зажгли фонари. На ступенях собора стоят триста мечей и пара железных кулаков."),
        ("In the farthest tower the light still burns all night. There are two cups on the desk now.",
            "На самой дальней башне по-прежнему всю ночь горит свет. Только кружек на столе теперь две."),
        ("And whoever calls into the dark, on any channel, at any hour, gets an answer. Usually a short one.",
            "И кто бы ни позвал из темноты, на любой волне и в любой час, ему ответят. Как правило, коротко."),
    ];
}
