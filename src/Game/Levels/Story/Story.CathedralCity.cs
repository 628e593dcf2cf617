using static Ardentine.Core.App;

namespace Ardentine.Levels;

internal static partial class Story
{
    /// <summary>The city. Dorrin gains a voice in his ear, and learns that the rift was called open from this side.</summary>
    private static Conversation[] CathedralCity =>
    [
        Before(level: 0, wave: 0,
            Veyla(
                "Ardentine relay to all wardens. Is anyone there?",
                "Узел связи Ардентин — всем стражам. Меня кто-нибудь слышит?"),
            Veyla(
                "Receiver forty-one, I can hear you breathing. And walking. On something crunchy.",
                "Сорок первый, я же слышу, как ты дышишь. И как идёшь. По чему-то хрустящему."),
            Dorrin("Stained glass. Try another channel.", "По витражам. Поищи другую волну."),
            Veyla(
                "I've tried all three hundred. You're the one that breathes. Veyla, signal officer. And you are?",
                "Я перебрала все триста, дышишь только ты. Вейла, офицер связи. А ты кто?"),
            Dorrin("Dorrin. Busy.", "Доррин. Занят."),
            Veyla(
                "Your dot is heading straight for the rift, Dorrin Busy. Is there a plan?",
                "Твоя точка ползёт прямо к разлому, Доррин Занят. План у тебя есть?"),
            Dorrin("Get there. Hit whatever's holding it open.", "Дойти. Стукнуть того, кто его держит."),
            Veyla(
                "That's more than headquarters came up with. I'm your guide. When did you last draw that sword?",
                "В штабе и до такого не додумались. Ладно, я тебя поведу. Ты меч когда последний раз доставал?"),
            Dorrin("Tuesday. There was a jar.", "Во вторник. Банка не открывалась."),
            Lesson(
                "From the top, then. Move with the arrows, WASD or the stick. Tap a direction twice to run.",
                "Тогда с азов. Ходить — стрелки, WASD или стик. Нажми направление дважды, и побежишь."),
            Lesson(
                $"Jump with Space or {KEY_A}, and press again in the air to go higher. Over a demon is the best way round it.",
                $"Прыжок — пробел или {KEY_A}, в воздухе можно прыгнуть ещё раз. Демона проще перескочить, чем обойти."),
            Lesson(
                $"Strike with J or {KEY_X}. Keep pressing and the blows chain. Here comes something to try it on.",
                $"Удар — J или {KEY_X}. Жми подряд, и выйдет связка. А вот и на ком попробовать.")),

        Before(level: 0, wave: 1,
            Lesson(
                $"Now the special: K or {KEY_Y}. With the sword, it throws a demon into the air.",
                $"Теперь особый приём: K или {KEY_Y}. Меч подбросит демона в воздух."),
            Lesson(
                $"Jump after it with Space or {KEY_A} and carry on with J or {KEY_X}. It can't bite while it's flying.",
                $"Прыгай следом — пробел или {KEY_A} — и добавь J или {KEY_X}. Пока летит, он не кусается.")),

        Before(level: 0, wave: 2,
            Lesson(
                $"Pistols: L or {KEY_B}. Face the enemy and they aim themselves. They only sting, but they never run dry.",
                $"Пистолеты — L или {KEY_B}. Повернись к врагу, прицелятся сами. Бьют слабо, зато патроны не кончаются.")),

        After(level: 0,
            Veyla(
                "Seven down, and you're still breathing. I'm putting \"promising\" in the log.",
                "Семеро готовы, а ты всё дышишь. Запишу в журнал: «подаёт надежды»."),
            Dorrin("Put \"tired\". It'll stay true longer.", "Пиши «устал». Дольше будет правдой.")),

        Before(level: 1, wave: 0,
            Veyla(
                "Stop. That one's standing still, and I need a description for the catalogue.",
                "Стой. Вот этот не шевелится, а мне нужно описание для каталога."),
            Dorrin("Ugly.", "Урод."),
            Veyla("I have a whole page to fill, Dorrin.", "Доррин, мне целую страницу заполнять."),
            Dorrin("Hunched. Green eyes. Claws. Very ugly.", "Горбатый. Глаза зелёные. Когти. Редкий урод."),
            Veyla(
                "A lower demon: a ghoul. It lifts its arm before it claws, slowly. Hit first, or step away.",
                "Низший демон, он же упырь. Перед ударом долго заносит лапу. Бей первым или отойди."),
            Dorrin("And that's what killed three hundred wardens?", "И вот это положило триста стражей?"),
            Veyla(
                "They never come alone. While you admire the one in front, its friend strolls up behind.",
                "Они не ходят поодиночке. Пока любуешься одним, второй подходит со спины."),
            Dorrin("So, like headquarters.", "Совсем как в штабе.")),

        After(level: 1,
            Dorrin("The walls of light went down. Is that your doing?", "Светящиеся стены погасли. Твоя работа?"),
            Veyla(
                "Old wards. They shut when demons are near and open when none are left. I just take the credit.",
                "Это старые обереги: чуют демонов — закрываются, всех перебил — открываются. Но хвалить можешь меня.")),

        After(level: 3,
            Veyla(
                "Good news: the order's armoury runs by itself, and it pays points for every street you clear.",
                "Хорошая новость: арсенал ордена работает сам по себе и начисляет очки за каждую отбитую улицу."),
            Veyla(
                "Spend them under UPGRADE between levels: more life, harder blows, new moves. I'd start with life.",
                "Трать их в ПРОКАЧКЕ между уровнями: жизнь, урон, новые приёмы. Я бы начала с жизни."),
            Dorrin("The world ends, and accounts is still open.", "Конец света, а бухгалтерия работает.")),

        Before(level: 4, wave: 0,
            Veyla(
                "I've got a contact right above the street. Either my screen is dirty or it flies.",
                "У меня отметка прямо над улицей. Либо экран грязный, либо оно летает."),
            Dorrin("It flies. One eye, and it's looking at me.", "Летает. Глаз один, и тот смотрит на меня."),
            Veyla(
                "A hunter. It hovers out of reach and spits at where you stand, so stand somewhere else.",
                "Это охотник. Висит повыше и плюёт туда, где ты стоишь. Так что не стой."),
            Dorrin("And how do I ask it down?", "А как попросить его спуститься?"),
            Veyla(
                "Pistols: they pick out fliers first. Or jump up and explain it with the sword.",
                "Из пистолетов: летунов они ловят первыми. Или подпрыгни и объясни мечом."),
            Dorrin("I'll be brief.", "Буду краток.")),

        Before(level: 6, wave: 0,
            Veyla(
                "Did you know the armoury grades your style? There's a letter for it, and everything.",
                "А ты знал, что арсенал оценивает твой стиль? Даже букву ставит."),
            Dorrin("They die. That's the style.", "Они умирают. Вот и весь стиль."),
            Veyla(
                "It gets bored of the same blow. Mix them: slash, launch, shoot. And don't get hit, it hates that.",
                "От одинаковых ударов он скучает. Чередуй: рубанул, подбросил, выстрелил. И сам не подставляйся."),
            Dorrin("Who builds a machine that gets bored?", "Кто додумался сделать машину, которая скучает?"),
            Veyla(
                "Someone on the night shift. You'd be amazed what people get up to on the night shift.",
                "Кто-нибудь из ночной смены. Ты не представляешь, до чего люди доходят в ночную смену."),
            Dorrin("I've stood a few.", "Представляю. Стоял.")),

        Before(level: 8, wave: 0,
            Veyla(
                "Every level is ranked on three things: your time, your style, and how little you bleed.",
                "Ранг за уровень складывается из трёх вещей: время, стиль и сколько крови ты оставил на мостовой."),
            Veyla(
                "You can always go back and beat your rank. The armoury pays the difference.",
                "Всегда можно вернуться и пройти лучше. Разницу арсенал доплатит."),
            Dorrin("Save the world. Then save it again, neatly.", "Спаси мир. А теперь перепиши начисто.")),

        Before(level: 9, wave: 0,
            Veyla("Something low and fast ahead. How are you with dogs?", "Впереди что-то низкое и быстрое. Ты как с собаками?"),
            Dorrin("We get along. Do they usually have spines?", "Лажу. У них всегда шипы на спине?"),
            Veyla(
                "No. This one crouches, then lunges. Jump when it crouches, or it'll pin you to the ground.",
                "Нет. Эта припадает к земле и бросается. Припала — прыгай, иначе повалит."),
            Dorrin("Say it pins me.", "Допустим, повалила."),
            Veyla(
                $"Then mash attack, J or {KEY_X}, as fast as you can until you throw it off.",
                $"Тогда колоти по удару — J или {KEY_X} — как можно чаще, пока не сбросишь."),
            Veyla("Don't lie there waiting for it to lose interest. It chews.", "И не жди, что ей надоест. Она жуёт."),
            Dorrin("Bad dog.", "Плохая собака.")),

        After(level: 9,
            Veyla(
                "Dorrin? It's all snarling and static here. Say something.",
                "Доррин? У меня тут сплошной рык и помехи. Скажи что-нибудь."),
            Veyla("Please. I'm not good with a quiet channel.", "Пожалуйста. Я плохо переношу, когда в эфире тихо."),
            Dorrin("It got a corner of the scarf. Give me a moment.", "Она отгрызла угол шарфа. Дай мне минуту.")),

        Before(level: 10, wave: 0,
            Veyla(
                "More dogs, with ghouls behind. Take the dogs first: being pinned in a crowd ends badly.",
                "Опять гончие, а с ними упыри. Начинай с гончих: лежать посреди толпы вредно."),
            Dorrin("I was going to. It's personal now.", "С них и начну. Теперь это личное.")),

        Before(level: 12, wave: 0,
            Veyla(
                "Odd. My map says the old cemetery is just ahead of you.",
                "Странно. По карте прямо перед тобой старое кладбище."),
            Dorrin("What's odd about that?", "И что странного?"),
            Veyla("Yesterday it was across the river.", "Вчера оно было за рекой."),
            Dorrin("You've been awake too long. Who relieves you up there?", "Ты давно не спала. Кто тебя там сменяет?"),
            Veyla(
                "Nobody. It's a one-chair tower. Three years now, just me and the kettle.",
                "Никто. У меня на башне один стул. Три года уже: я и чайник."),
            Dorrin("The far tower. With the light.", "Дальняя башня. Где окно горит."),
            Veyla(
                "You've seen it? Wait. The cemetery just turned left.",
                "Ты её видел? Погоди. Кладбище только что свернуло налево."),
            Dorrin("Then I'll meet it at the corner.", "Значит, встречу на углу.")),

        Before(level: 14, wave: 0,
            Tumulus(
                "Who... treads... so loudly? Nine thousand sleep on my back, and you have woken them all.",
                "Кто... так... топает? На моей спине спят девять тысяч, и ты разбудил всех."),
            Dorrin("Blame whatever broke in through the sun.", "Все жалобы тому, кто вломился через солнце."),
            Tumulus(
                "Broke in? The dead lie still and hear everything. Nothing broke in, warden. It was... called.",
                "Вломился? Мёртвые лежат тихо и слышат всё. Никто не вламывался, страж. Его... позвали."),
            Dorrin("Called by whom?", "Кто позвал?"),
            Tumulus(
                "Lie down among us... and listen. I have kept you a place... with a view.",
                "Ложись к нам... и послушай сам. Я приберёг тебе место... с видом.")),

        After(level: 14,
            Dorrin(
                "Go back to sleep. So somebody on our side knocked first.",
                "Земля тебе пухом. Выходит, первыми постучали с нашей стороны.")),
    ];
}
