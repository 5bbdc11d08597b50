namespace Caromancer.Game;

/// <summary>The message box that takes a player who has lost the server back to the login screen.</summary>
static class ConnectionLostNotice
{
    const int TitleText = 130150;
    const int ContentText = 130151;
    const int YesText = 110001;
    const int NoText = 110002;

    public static void Show(bool canStay, Action beforeLeaving)
    {
        UIServices.Instance.OpenCommonPopWindow(
            LanguageHelper.GetLanguage(TitleText),
            LanguageHelper.GetLanguage(ContentText),
            Leave,
            null,
            canStay ? UIPopWindowController.Style.Default : UIPopWindowController.Style.OK,
            YesText,
            NoText,
            UiLayer.Highest
        );

        void Leave()
        {
            beforeLeaving();
            GameController.Instance.BackToLogin();
        }
    }
}
