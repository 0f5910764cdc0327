/*
 * Builds two modal overlays that both start hidden, so whoever receives them decides when they
 * appear. Waiting returns a bare widget, while MessageBox returns a component on the modal's own
 * node that holds the parts to fill in. Title, text and amount are set through that component; the
 * prize picture alone is passed in when the box is built.
 */
using Ashfang.Content.Sounds;
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Widgets;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>The two overlays of a screen that offers a rewarded video.</summary>
internal static class VideoParts
{
    public static Widget Waiting() =>
        LobbyParts
            .Modal(
                "Waiting",
                Column(
                    Space.Medium,
                    Theme.Icon("Video", 110).Pulsing(1.1f, 0.45f),
                    Theme.Text("Label_OneMoment", Lettering.OverScene)
                )
            )
            .Hidden();

    public static RewardVideoBox MessageBox(string prizePicture)
    {
        var title = Theme.Value("TitleLabel", Lettering.Title);
        var text = Theme.Value("DescLabel", Lettering.Body with { Size = 24 }).UpTo(560, 240);
        // Picture and amount share one column, so the box can handle them as one node, apart from
        // the title and text.
        var reward = Column(
                Space.Small,
                Group(
                    "Prize",
                    360,
                    170,
                    Theme.Rays(Palette.Gold.WithAlpha(0.55f), 230),
                    Theme.Icon(prizePicture, 150).PoppingIn(0.15f)
                ),
                Theme.Value("RewardLabel", Lettering.Number with { Size = 32 }).UpTo(560, 90).As(out var amount)
            )
            .Named("Reward");
        var ok = Theme.MainButton("Btn_OK", width: 220, height: 64).OnEnterKey();
        var node = LobbyParts
            .Modal("VideoMessage", Theme.Panel(title, text, reward, ok).Named("PopupBG").PoppingIn())
            .Hidden()
            .Node;
        // OK, by click or Enter, hides the modal and does not remove it, so the same box can be
        // shown again.
        ok.Clicked += node.Hide;
        return node.Add(
            new RewardVideoBox
            {
                TitleLabel = title,
                DescLabel = text,
                Reward = reward.Node,
                RewardLabel = amount,
                sound = node.Add<SoundOnShow>(),
                rewardClip = Sfx.Purchase,
                failureClip = Sfx.Refuse,
            }
        );
    }
}
