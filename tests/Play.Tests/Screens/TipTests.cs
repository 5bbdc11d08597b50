/*
 * Checks where the tip bubbles are placed, how they follow an owner and which presses hide them.
 * OwnerAt puts a plain widget of 100 by 100 at a chosen point, ShowTip attaches a tip to it, and
 * positions are compared in root coordinates. The last test uses real reward boxes on the map,
 * because there the press and the tip come from the same click.
 */
namespace Caromancer.Play.Tests;

public sealed class TipTests : AtHome
{
    static UITipsController Tips => Screens.TipsUI;

    [IsolatedFact]
    public void A_tip_of_rewards_opens_towards_the_room_and_stays_on_the_canvas()
    {
        Boot();
        (float X, float Y, int Awards, float NearEdge, bool IsBelow)[] cases =
        [
            (150, 800, 1, 93, false),
            (150, 800, 3, 98, false),
            (600, 800, 3, 652, false),
            (696, 800, 1, 742, false),
            (150, 120, 3, 98, true),
        ];

        foreach (var (x, y, awards, nearEdge, isBelow) in cases)
        {
            var owner = OwnerAt(x, y);
            Tips.ShowTip([.. Enumerable.Repeat(SomeGold[0], awards)], owner, false);

            var bubble = Game.WaitFor("Com_AwardsList/Bubble");
            var (min, max) = (bubble.ToRoot(), bubble.ToRoot(bubble.Size));
            Assert.Equal(nearEdge, x < Canvas.Width / 2 ? min.X : max.X, 0.5f);
            // However the bubble is shifted to stay on the canvas, its tail must point at the
            // middle of the owner.
            Assert.Equal(x, Game.WaitFor("Com_AwardsList/Tail").CentreInRoot.X, 0.5f);
            Assert.True(isBelow ? min.Y >= y + owner.Height : max.Y <= y);
        }
    }

    [IsolatedFact]
    public void A_following_tip_moves_with_its_owner_until_that_nears_the_top()
    {
        Boot();
        var owner = OwnerAt(600, 800);
        Tips.ShowTip("Name", "What it does", owner, needSyncPos: true);
        var tip = Game.WaitFor("Com_ItemMeg");

        owner.Y = 500;
        Game.Step();
        // The point at 82 % of the tip's width and 85 % of its height must meet the middle of the
        // owner's top edge.
        Assert.Equal(
            new Vector2(600, 500),
            tip.ToRoot(tip.Size * new Vector2(0.82f, 0.85f)),
            (a, b) => Vector2.Distance(a, b) < 0.5f
        );
        owner.Y = 100;
        Game.Step();
        Assert.False(Game.Shows("Com_ItemMeg"));
    }

    [IsolatedFact]
    public void The_click_that_opens_a_tip_leaves_it_and_any_other_press_hides_it_and_goes_through()
    {
        Boot();
        Game.Click("Panel_Main/Btn_Map");
        var strip = Game.WaitFor<ListView>("Panel_Map/List_BOX");
        strip.ScrollToEnd();

        Game.Click($"Panel_Map/List_BOX/{strip.Count - 1}/Btn_AwardBox");
        // This press lands inside the first tip. It must hide that tip and still reach the item,
        // which opens a tip of its own.
        Game.Click(
            Game.WaitFor<ListView>("Com_AwardsList/List_Awards")
                .Items.First(cell => Btn_ItemContainer.Of(cell).ItemConfig is not null)
        );
        Game.Run(0.5f);
        Assert.Equal((false, true), (Game.Shows("Com_AwardsList"), Game.Shows("Com_ItemMeg")));

        Game.Click("Panel_Main/Btn_Home");
        Assert.Equal((false, true), (Game.Shows("Com_ItemMeg"), Game.Shows("Panel_Home")));
    }

    /// <summary>A widget with the middle of its top edge at that point.</summary>
    static Container OwnerAt(float x, float y) =>
        UiRoot.Instance.Add(new Container { Size = new(100), TopLeft = new(x - 50, y) });
}
