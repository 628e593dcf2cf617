/*
 * Drives buttons through simulated mouse, touch and key input and checks which of them react. The
 * constructor spawns one canvas whose node is the page, and Add puts named buttons on it that
 * write their name to the shared click list. Input is reported to the run and takes effect as
 * frames are stepped, so most tests alternate input with steps and then read the list, the button
 * state or both.
 */
using Ardentine.Interface;

namespace Ardentine.Tests;

public sealed class ButtonTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Node _page;
    private readonly List<string> _clicks = [];

    public ButtonTests() => _page = _run.Spawn(new Canvas()).Node;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The expected centres follow the smaller of width / 1280 and height / 720. For 1024 x 768
    /// that is 0.8, so the offset of 100 becomes 80 and the centre lies at 1024 - 80 = 944. View y
    /// grows downwards, while the y of nodes grows upwards.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1180, 100)]
    [InlineData(1024, 768, 944, 80)]
    [InlineData(2560, 1080, 2410, 150)]
    public void An_anchored_button_is_clicked_where_it_is_drawn(int width, int height, int x, int y)
    {
        var corner = _page.AddChild("Corner").Add(new Anchor(new(1, 1))).Node;
        Add("button", -100, -100, corner).Node.Add(new Picture(Sprite.Solid));
        _run.Runtime.ViewSize = new(width, height);
        _run.Step();

        var quad = Assert.Single(_run.Runtime.DrawList.Quads.ToArray());
        Assert.Equal(0, Vector2.Distance(new(x, y), (quad.TopLeft + quad.BottomRight) / 2), 0.01f);
        // One point lies just inside the top left corner and the other just outside, so exactly
        // one click shows that the clickable area matches the drawn one.
        foreach (var point in new[] { quad.TopLeft + Vector2.One, quad.TopLeft - Vector2.One })
        {
            _run.Runtime.Input.MousePosition = point;
            _run.Tap(Key.MouseLeft);
        }

        Assert.Single(_clicks);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("disabled")]
    [InlineData("in a locked group")]
    [InlineData("in a group that lets the pointer through")]
    [InlineData("edge-on")]
    [InlineData("without a pointer")]
    public void A_click_misses_a_button_that_is(string how)
    {
        var (button, refusals) = (Add("button"), 0);
        button.Refused += () => refusals++;
        // This click goes through and proves that the button works. The single entry expected at
        // the end is this one, so the second click must add nothing.
        _run.Click(button);
        if (how == "covered")
            _run.Spawn(new Canvas { SortingOrder = 1001 }).Node.Add(new Picture(Sprite.Solid) { TakesPointer = true });
        button.IsInteractable = how != "disabled";
        // The group is added in all cases, and only the two group cases switch one of its flags
        // off.
        _page.Add(new WidgetGroup
        {
            IsInteractable = how != "in a locked group",
            TakesPointer = how != "in a group that lets the pointer through",
        });
        button.Node.LocalScale = new(how == "edge-on" ? 0 : 1, 1);
        _run.Runtime.Widgets.IsPointerEnabled = how != "without a pointer";

        _run.Click(button);

        Assert.Single(_clicks);
        // Only the button's own disabled state raises Refused; a locked group swallows the click
        // silently.
        Assert.Equal(how == "disabled" ? 1 : 0, refusals);
    }

    [Fact]
    public void Fingers_hold_their_own_buttons_wherever_they_slide_and_click_only_where_they_began()
    {
        var (left, right) = (Add("left", -200), Add("right", 200));
        _run.Touch(left, TouchPhase.Began, finger: 1);
        _run.Touch(right, TouchPhase.Began, finger: 2);
        // Finger 1 slides over the other button, yet left stays held, because a press belongs to
        // the button where its finger began. Lifting it there neither clicks right nor releases it
        // from finger 2.
        _run.Touch(right, TouchPhase.Held, finger: 1);
        Assert.True(left.IsHolded && right.IsHolded);

        _run.Touch(right, TouchPhase.Ended, finger: 1);
        Assert.True(!left.IsHolded && right.IsHolded);

        _run.Touch(right, TouchPhase.Ended, finger: 2);
        Assert.Equal(["right"], _clicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Hiding_a_button_or_losing_the_focus_ends_its_press_without_a_click(bool isHidden)
    {
        var button = Add("button");
        _run.Runtime.Input.MousePosition = button.ViewPosition;
        _run.Runtime.Input.Report(Key.MouseLeft, isDown: true);
        _run.Step();
        Assert.Equal(ButtonLook.Pressed, button.Look);

        // When hidden, the button goes off and on again before the next step, so the press must
        // end with the switch itself. Otherwise this changes nothing and ReleaseAll ends the
        // press.
        button.Node.IsActive = !isHidden;
        button.Node.IsActive = true;
        if (!isHidden)
            _run.Runtime.Input.ReleaseAll();
        _run.Step();
        Assert.False(button.IsHolded);

        // The pointer is still over the button, so this release would click if the press had
        // survived.
        _run.Runtime.Input.Report(Key.MouseLeft, isDown: false);
        _run.Step();
        Assert.Empty(_clicks);
    }

    [Fact]
    public void Listeners_hear_any_pointer_but_no_key_and_nothing_while_disabled()
    {
        var button = Add("click");
        var heard = new List<string>();
        // A named function, because removal needs a delegate equal to the one added. It is added
        // twice and removed once, which leaves one "down" to hear.
        void Down() => heard.Add("down");
        button.AddOnEnterListener(() => heard.Add("enter"));
        button.AddOnDownListener(Down);
        button.AddOnDownListener(Down);
        button.RemoveOnDownListeners(Down);
        button.AddOnUpListener(() => heard.Add("up"));
        button.AddOnClickListener(() => heard.Add("click"));
        button.AddOnExitListener(() => heard.Add("exit"));

        // The right mouse button reaches the listeners but does not raise Clicked. Enter does the
        // opposite, and so gives the single entry in the click list.
        _run.Click(button, Key.MouseRight);
        // Moves the pointer away so that the exit is heard in the frames that follow.
        _run.Runtime.Input.MousePosition = default;
        button.Select();
        _run.Tap(Key.Enter);
        button.IsInteractable = false;
        _run.Click(button);

        Assert.Equal(["enter", "down", "up", "click", "exit"], heard);
        Assert.Single(_clicks);
    }

    [Theory]
    [InlineData("right", Key.Right)]
    [InlineData("wide", Key.Down)]
    [InlineData("start", Key.Left)]
    [InlineData("right", Key.Up)]
    [InlineData("start", Key.Down, Key.Right, Key.Up)]
    public void Keys_move_to_the_named_neighbour_or_the_nearest_usable_button(string expected, params Key[] keys)
    {
        var start = Add("start");
        Add("disabled", 120).IsInteractable = false;
        // Only Up is named, and it wins although that button lies to the side. The other
        // directions are found by position, where the disabled button is passed over in spite of
        // being nearest.
        start.Neighbours = new(Up: Add("right", 400));
        Add("wide", 100, -300).Size = new(600, 100);
        start.Select();

        Array.ForEach(keys, _run.Tap);
        _run.Tap(Key.Enter);

        Assert.Equal([expected], _clicks);
    }

    [Fact]
    public void A_held_key_repeats_after_a_pause_unless_it_was_held_before_the_selection()
    {
        var rows = Enumerable.Range(0, 9).Select(row => Add($"{row}", 0, row * -110)).ToList();
        // The key is down before anything is selected, so a full second of holding moves nothing.
        // Later, 0.35 seconds move one row and 0.6 seconds move three, from row 1 to row 4.
        _run.Runtime.Input.Report(Key.Down, isDown: true);
        _run.Step();
        rows[0].Select();
        _run.Hold(Key.Down, 1);
        Assert.True(rows[0].IsSelected);

        _run.Hold(Key.Down, 0.35f);
        Assert.True(rows[1].IsSelected);

        _run.Hold(Key.Down, 0.6f);
        Assert.True(rows[4].IsSelected);
    }

    /// <summary>
    /// Makes a button of 100 by 100 that logs its name on Clicked. Without a parent it goes on the
    /// page, where zero offsets mean the centre.
    /// </summary>
    private MyButton Add(string name, float x = 0, float y = 0, Node? parent = null)
    {
        var button = (parent ?? _page).AddChild(name, x, y).Add(new MyButton { Size = new(100) });
        button.Clicked += () => _clicks.Add(name);
        return button;
    }
}
