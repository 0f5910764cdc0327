using Ashfang.Content.Screens;
using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using Ashfang.Game.DevTools;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.DevTools;

public sealed class DevToolTests
{
#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    [Fact]
    public void The_console_hands_out_the_first_gun_asked_for_fires_it_and_switches_auto_play()
    {
        using var game = TestGame.InArena();
        Node.Spawn("Console").Add<ConsoleInputerPlay>().Ready();

        game.Hold(Key.Digit4);
        game.Hold(Key.Digit2);
        game.Run(1);
        var gun = game.Hero.holster.curRngWpn!;
        Assert.Equal(201, gun.weaponData.id);

        game.Press(Key.Comma);
        game.Step(2);
        Assert.True(gun.magRemainAmmo < gun.maxMagAmmo);

        game.Press(Key.Q);
        Assert.True(game.Hero.autoPlay.isPlaying);
        game.Press(Key.Q);
        Assert.False(game.Hero.autoPlay.isPlaying);
    }

    [Fact]
    public void A_cheat_row_shows_its_item_and_runs_only_a_cheat_that_the_panel_has()
    {
        using var game = TestGame.WithManagers();
        var panel = Node.Spawn("Cheats").Add<UICheatPanel>();
        var list = panel.Node.AddChild("List").Add(new UICheatScrollView { prefabItem = new("Row", BuildRow) });
        panel.cheats["Add_Bills"] = row => row.OnChangedContent($"+{row.cheatData!.cheatArgs}");

        list.Ready([new("Add_Bills", "500", "More money"), new("Fly", "", "Not there")]);
        var rows = list.Node.GetAllInChildren<UICheatItem>();
        rows.ForEach(row => row.Node.Click());

        Assert.Equal("Add Bills [FF0000]500[-]", rows[0].labelCheatKey.Text);
        Assert.Equal(["+500", ""], rows.Select(row => row.labelChangedContent.Text));

        static Node BuildRow() =>
            new Node("Row")
                .Add(
                    new UICheatItem
                    {
                        labelCheatKey = Theme.Value("Key"),
                        labelContent = Theme.Value("Content"),
                        labelChangedContent = Theme.Value("Changed"),
                    }
                )
                .Node;
    }

    [Fact]
    public void The_read_out_is_hidden_until_a_developer_shows_it_and_only_a_Debug_build_has_the_console()
    {
        using var game = TestGame.AtControls(1010);
        Assert.Equal(IsDebugBuild, Scenes.Find<ConsoleInputerPlay>() is not null);
        var readOut = game.PlayScreen.Node.GetInChildren<UIDebugInfo>(includeInactive: true)!;
        Assert.False(readOut.Node.IsActive);

        game.Hero.beh.survivalTime = 3725.9f;
        readOut.Node.Show();

        Assert.Equal(("01:02:05", "000m"), (readOut.labelPlayTime.Text, readOut.labelPlayerMeter.Text));
    }
}
