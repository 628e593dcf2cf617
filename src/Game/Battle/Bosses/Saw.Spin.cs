/*
 * Runs a due special as one spin attack, from wind-up to recovery. CheckSpinAttack claims the
 * special, lowers the body, switches the blade on and steps through a pattern chosen by how many
 * specials have started. The patterns move the node between -_originX and _originX and use Turn to
 * change sides. Each leaves IsRight set for the side where it ends.
 */
namespace Ardentine.Battle;

// The three spin runs. Only pistols reach the Saw meanwhile; if they beat it, the run is cut short.
public sealed partial class Saw
{
    private const float LegTime = 1.5f;
    private const float Low = -2;
    private const float High = 4;

    private IEnumerator<Wait> CheckSpinAttack()
    {
        if (!TryStartSpecial())
            yield break;

        Animator.Trigger(Params.SpinTrigger);
        Animator.Set(Params.Forward, true);
        yield return Wait.Seconds(1);
        // Stops before the body becomes passable and loses its hit zones, since only the end of a
        // full run restores them.
        if (Health <= 0)
            yield break;

        IsSolid = false;
        Node.TweenY(Low, 0.25f);
        SpinElement.Node.IsActive = true;
        SetHitZonesEnabled(false);
        yield return Wait.Seconds(0.25f);

        // TryStartSpecial has already raised the count, so the first special is 1.
        var pattern = SpecialsStarted switch
        {
            1 => Passes(),
            2 => Zigzag(),
            3 => SineRun(),
            _ => Done,
        };
        // Stepped by hand so that health is checked before each step. A beaten Saw leaves the
        // pattern after the current wait, and the recovery below still runs.
        while (Health > 0 && pattern.MoveNext())
            yield return pattern.Current;

        SpinElement.Node.IsActive = false;
        Animator.Set(Params.Forward, false);
        Node.TweenY(0, 0.25f);
        yield return Wait.Seconds(0.25f);

        IsSolid = true;
        SetHitZonesEnabled(true);
        yield return Wait.Seconds(0.5f);
    }

    private IEnumerator<Wait> Passes()
    {
        // Passes 0, 2 and 4 go left and 1 and 3 go right, so the run ends on the left, facing
        // right.
        for (var pass = 0; pass < 5; pass++)
        {
            var toRight = pass % 2 == 1;
            if (pass > 0)
                yield return Wait.For(Turn(toRight));
            Node.TweenX(toRight ? _originX : -_originX, LegTime);
            yield return Wait.Seconds(LegTime);
        }

        IsRight = true;
    }

    private IEnumerator<Wait> Zigzag()
    {
        yield return Leg(_originX, Low);
        yield return Wait.For(Turn(toRight: false));
        yield return Leg(-_originX, High);
        yield return Wait.For(Turn(toRight: true));
        yield return Leg(Node.X, Low, LegTime / 2);
        // It already faces right after the drop; this call only blinks the blade for the climb.
        yield return Wait.For(Turn(toRight: true));
        yield return Leg(_originX, High);
        yield return Wait.For(Turn(toRight: false));
        yield return Leg(-_originX, Low);
        yield return Wait.For(Turn(toRight: true));
        yield return Leg(_originX, Low);
        IsRight = false;
    }

    private IEnumerator<Wait> SineRun()
    {
        // The clock is local and stands still during a turn, so the wave goes on without a jump in
        // height.
        var (x, clock) = (Node.X, 3f);
        for (var turns = 0; turns < 9;)
        {
            x += 6 * Facing * Clock.Delta;
            Node.Position = new(x, 2 * MathF.Sin(4 * clock));
            clock += Clock.Delta;
            // Multiplying by Facing lets one test serve both edges. After the turn the product is
            // negative, so an edge is not counted twice.
            if (x * Facing > _originX)
            {
                turns++;
                yield return Wait.For(Turn(!IsRight));
            }

            yield return Wait.NextFrame;
        }

        IsRight = true;
    }

    /// <summary>
    /// Starts the tween at once and returns a wait of equal length, so yielding it holds the
    /// pattern until the leg is over.
    /// </summary>
    private Wait Leg(float x, float y, float seconds = LegTime)
    {
        Node.TweenPosition(new(x, y), seconds);
        return Wait.Seconds(seconds);
    }

    /// <summary>The blade goes off for a frame, so that it can hit the hero again on the way back.</summary>
    private IEnumerator<Wait> Turn(bool toRight)
    {
        IsRight = toRight;
        SpinElement.Node.IsActive = false;
        yield return Wait.NextFrame;
        SpinElement.Node.IsActive = true;
    }
}
