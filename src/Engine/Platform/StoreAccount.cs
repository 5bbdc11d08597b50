namespace Caromancer.Engine;

/// <summary>How often a sign-in may ask the player.</summary>
public enum SignInPrompt
{
    Once,
    Always,
}

/// <summary>How a sign-in ended.</summary>
public enum SignInOutcome
{
    Success,
    Unavailable,
}

/// <summary>The player's account at the store that the game came from.</summary>
public static class StoreAccount
{
    /// <summary>Answers with the outcome and the user's id. It fails until the program supplies a store.</summary>
    public static Action<SignInPrompt, Action<SignInOutcome, string>> SignIn { get; set; } =
        (_, answer) => answer(SignInOutcome.Unavailable, "");
}
