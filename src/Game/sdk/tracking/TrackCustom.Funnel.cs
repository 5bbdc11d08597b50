namespace Caromancer.Game;

// The steps of a player's way through the game. The plug-in has no record for them, so none of these reports anything.
public static partial class TrackCustom
{
    public static void app_loading_show() { }

    public static void app_login(LoginType type) { }

    public static void app_game_loading() { }

    public static void active() { }

    public static void app_home_show() { }

    public static void stay_time() { }

    public static void self_chest(int awardId) { }

    public static void self_equipment(int equipId, int level) { }

    public static void self_task(int list, int taskId) { }

    public static void self_event(int day, int taskId) { }

    public static void pay_purchase(string giftId, int giftType, string tokenType) { }
}
