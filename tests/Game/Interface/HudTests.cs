using Ardentine.Core;
using Ardentine.Interface;

namespace Ardentine.Tests;

public sealed class HudTests : BattleInterfaceFixture
{
    public HudTests() => Open();

    [Fact]
    public void Hearts_show_fractions_shake_only_at_a_loss_and_settle_where_they_were()
    {
        var row = Find<HealthPanel>().HealthElement.Node.Parent!;
        var home = row.LocalPosition;
        IEnumerable<float> Hearts() => row.Children.ToArray()
            .Where(node => node.IsActive).Select(node => node.Find<Picture>()?.FillAmount).OfType<float>();

        // On Easy a blow does half its damage.
        Hurt(1);
        Run.Step(2);
        Assert.NotEqual(home, row.LocalPosition);
        Hurt((Game.Hero.Health - 2.5f) * 2);
        Run.Play(0.3f);
        Assert.Equal([1, 1, 0.5f], Hearts());

        Game.Hero.Heal(0.5f);
        Run.Step(2);
        Assert.Equal([1, 1, 1], Hearts());
        Assert.Equal(home, row.LocalPosition);

        Game.Hero.Energy = 0.4f;
        Assert.Equal(0.4f, Find<HealthPanel>().EnergyBar.FillAmount);
    }

    [Fact]
    public void The_boss_bar_follows_its_enemy_until_it_falls()
    {
        var (bar, enemy) = (Find<BossHealthBar>(), App.CreateEnemy(EnemyType.Lower));
        bar.Show(enemy, icon: 99);
        Run.Step(2);
        Assert.Equal((bar.Icons[^1], 1), (bar.IconImage.Sprite, bar.HealthBar.FillAmount));

        enemy.Health /= 4;
        Run.Step();
        Assert.Equal((true, 0.25f), (bar.Node.IsActive, bar.HealthBar.FillAmount));

        enemy.Health = 0;
        Run.Step();
        Assert.False(bar.Node.IsActive);
    }

    [Fact]
    public void Two_thumbs_hold_two_keys_and_each_press_vibrates_until_the_pad_is_disabled()
    {
        var pad = Game.Gamepad;
        Run.Touch(pad.Keys.Left, TouchPhase.Began, finger: 1);
        Run.Touch(pad.Keys.Attack, TouchPhase.Began, finger: 2);
        Assert.True(pad is { Left: true, Attack: true, Right: false, Jump: false });

        pad.SetEnabled(false);
        Run.Touch(pad.Keys.Jump, TouchPhase.Began, finger: 3);
        Assert.True(pad is { Left: false, Attack: false, Jump: false });
        Assert.Equal([10, 10], Run.Device.Vibrations);
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(1)]
    [InlineData(7)]
    public void At_any_size_every_key_is_on_the_screen_and_takes_its_own_press(int size)
    {
        var pad = Game.Gamepad;
        pad.SetSize(2);
        pad.SetSize(size);
        pad.SetEnergyActive(true);
        pad.SetWeaponIndex(0, 3);
        Assert.Equal(1 + (0.2f * Math.Sign(size - 1)), pad.Buttons.LocalScale.X, 0.001f);

        Game.Hero.IsKeysEnabled = false;
        foreach (var key in pad.Node.FindAll<MyButton>())
        {
            var reach = key.Size * key.Node.Scale / 2;
            Assert.True(new Box(reach, Run.Runtime.ViewSize - reach).Contains(key.ViewPosition), key.Node.Name);
            Run.Touch(key, TouchPhase.Began);
            Assert.True(key.IsHolded, key.Node.Name);
            Run.Touch(key, TouchPhase.Ended);
        }
    }

    [Theory]
    [InlineData(0, 1, null, null)]
    [InlineData(-1, 2, 1, 1)]
    [InlineData(0, 3, 1, 2)]
    [InlineData(2, 9, 0, 1)]
    public void The_weapon_keys_show_the_neighbours_of_the_weapon_in_hand(int index, int amount, int? next, int? previous)
    {
        var pad = Game.Gamepad;
        int? Shown(Picture icon) => icon.IsRunning ? pad.WeaponsSprites.ToList().IndexOf(icon.Sprite) : null;

        pad.SetWeaponIndex(index, amount);

        Assert.Equal((next, previous), (Shown(pad.NextWeapon), Shown(pad.PrevWeapon)));
    }
}
