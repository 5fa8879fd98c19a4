/*
 * Gives analytics events a typed name, so that callers pick a shared instance instead of spelling
 * out a string. Each instance wraps one text, and ToString is the only way to read it. The
 * LogEvent overloads of FirebaseAnalyticsManager that take this type call ToString and carry on
 * with the plain string. The nested class groups further instances of the same type, which take
 * the same path.
 */
namespace Windsock.Game.Online;

/// <summary>The name of an analytics event.</summary>
public sealed class DrovixEventCategory(string _category)
{
    /// <summary>
    /// Every name here and in the nested class is lower case with underscores and shorter than 40
    /// characters, so the analytics manager's cleaning leaves it unchanged. A new name should keep
    /// to that and avoid the manager's reserved names.
    /// </summary>
    public static readonly DrovixEventCategory MESSAGE_PROMPTS = new("message_prompts");
    public static readonly DrovixEventCategory ITEM_EQUIPPED = new("item_equipped");
    public static readonly DrovixEventCategory ITEM_COLLECTED = new("item_collected");
    public static readonly DrovixEventCategory MODE_SELECTED = new("mode_selected");
    public static readonly DrovixEventCategory MISSION_PROMPTED = new("mission_prompted");
    public static readonly DrovixEventCategory MISSION_PROMPT_ACCEPTED = new("mission_prompt_accepted");
    public static readonly DrovixEventCategory MISSION_PROMPT_DECLINED = new("mission_prompt_declined");
    public static readonly DrovixEventCategory MISSION_START = new("mission_start");
    public static readonly DrovixEventCategory MISSION_COMPLETE = new("mission_complete");
    public static readonly DrovixEventCategory MISSION_FAILED = new("mission_failed");
    public static readonly DrovixEventCategory MISSION_FAILED_REASON = new("mission_failed_reason");
    public static readonly DrovixEventCategory BUTTON_IMPRESSION = new("button_impression");
    public static readonly DrovixEventCategory BUTTON_CLICK = new("button_click");
    public static readonly DrovixEventCategory LEVEL_UP = new("level_up");
    public static readonly DrovixEventCategory REFERRAL_SHARE = new("referral_share");

    /// <summary>
    /// This text is what gets logged, so changing a name starts a separate event in the statistics.
    /// </summary>
    public override string ToString() => _category;

    /// <summary>The categories of the shared service components.</summary>
    public static class DrovixScripts
    {
        public static readonly DrovixEventCategory APP_STORE = new("app_store");
        public static readonly DrovixEventCategory ADMOB_TTL = new("admob_ttl");
        public static readonly DrovixEventCategory ADMOB_ERROR = new("admob_error");
        public static readonly DrovixEventCategory IAS_CLICK = new("ias_click");
        public static readonly DrovixEventCategory LOW_MEMORY_WARNING = new("low_memory_warning");
        public static readonly DrovixEventCategory PERSONALISATION_AUTH_FLOW = new("personalisation_auth_flow");
    }
}
