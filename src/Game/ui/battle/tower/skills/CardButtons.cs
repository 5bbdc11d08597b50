namespace Caromancer.Game;

/// <summary>Binds the buttons that lie on a list's card.</summary>
static class CardButtons
{
    /// <summary>The click goes no further, so it doesn't also count as a tap on the card.</summary>
    public static void OnOwnClick(this Container card, string button, Action handler) =>
        card.Get(button)
            .Clicked.Set(e =>
            {
                e.Stop();
                handler();
            });
}
