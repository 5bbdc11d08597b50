/*
 * Runs item-by-item list animations on a real award list in a booted game and checks their timing
 * and their end. EffectOnAList boots, stores the list in a field and builds the effect by
 * reflection, with a completion callback that raises the shared counter. The tests then start runs
 * with SetData, advance game time and read cell alpha, the hide mask and that counter.
 */
namespace Caromancer.Play.Tests;

public sealed class ListEffectTests : AtHome
{
    ListView list = null!;
    int completions;

    [IsolatedFact]
    public void The_first_thirty_items_start_evenly_and_within_the_limit_under_a_mask()
    {
        var effect = EffectOnAList(typeof(GListDoScale));
        (int Count, float Item, float Pause, float Limit, float Stride)[] cases =
        [
            (12, 0.1f, 0.1f, 3, 0.2f),
            (40, 0.1f, 0, 3, 0.1f),
            (25, 0.4f, 0, 5, 0.2f),
            (10, 0.1f, 0.4f, 3, 0.3f),
            (30, 0.1f, 0, 0.3f, 0.05f),
        ];

        foreach (var (count, item, pause, limit, stride) in cases)
        {
            // Expected strides: 0.1 + 0.1 gives 0.2 for 12 items; 25 items at 0.4 would take 10 s,
            // so the limit of 5 gives 5 / 25 = 0.2; 30 items in 0.3 s would need 0.01, yet 0.05 is
            // expected.
            effect.SetTimeData(item, pause, limit);
            effect.SetData(count);
            // One cell is visible as soon as SetData returns, so 40 items leave 29 at zero alpha,
            // the ten past the thirtieth not among them.
            Assert.Equal(Math.Min(count, 30) - 1, list.Items.Count(cell => cell.Alpha == 0));
            var start = Time.Now;
            Game.RunUntil(() => list.Items[5].Alpha > 0);

            // The timer counts in fixed steps of 0.02 s.
            Assert.Equal(stride, (Time.Now - start) / 5, 0.021f);
            Assert.Equal((true, 0), (Game.Shows("Panel_HideMask"), completions));
        }
    }

    [IsolatedTheory]
    [InlineData(nameof(GListDoScale))]
    [InlineData(nameof(GListDoFade))]
    [InlineData(nameof(GListDoFilter))]
    public void A_run_ends_with_every_item_at_rest_or_without_its_callback_if_the_list_is_emptied(string kind)
    {
        var effect = EffectOnAList(typeof(GListDoScale).Assembly.GetType($"Caromancer.Game.{kind}")!);

        foreach (var showing in (int[])[2, 7])
        {
            effect.SetData(8);
            Game.RunUntil(() => list.Items[showing].Alpha > 0);
            list.Count = 0;
            Game.Run(2);
            Assert.Equal((false, 0), (Game.Shows("Panel_HideMask"), completions));
        }

        // The empty run reports completion as well, hence two completions after this pair.
        effect.SetData(0);
        effect.SetData(8);
        Game.Run(2);
        Assert.Equal((false, 2), (Game.Shows("Panel_HideMask"), completions));
        Assert.All(list.Items, cell => Assert.Equal((1, Vector2.One, 0), (cell.Alpha, cell.Scale, cell.Brightness)));
    }

    GListOnItemEffectBase EffectOnAList(Type kind)
    {
        Boot();
        list = UiRoot.Instance.Add((ListView)UiPackage.Create("Public", "List_Awards"));
        return (GListOnItemEffectBase)
            Activator.CreateInstance(
                kind,
                list,
                (Action<int, Container>)((_, _) => { }),
                () =>
                {
                    completions++;
                }
            )!;
    }
}
