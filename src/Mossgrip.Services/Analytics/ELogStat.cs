namespace Mossgrip.Services.Analytics;

/// <summary>The kinds of event that the statistics server knows. Queries carry the names, records the numbers.</summary>
public enum ELogStat
{
    enter_game = 0,
    level_start = 1,
    try_hint = 2,
    hint = 3,
    show_popup = 4,
    hide_popup = 5,
    level_end = 8,
    show_interstitial_ad = 9,
    show_rewarded_ad = 10,
    hide_interstitial_ad = 11,
    hide_rewarded_ad = 12,
    buy_start = 13,
    buy_fail = 14,
    buy_success = 15,
    show_banner_ad = 16,
    hide_banner_ad = 17,
    button_click = 18,
    level_up = 19,
}
