/*
 * Gives tracked actions a method each, so that callers name the action and the event ids stay
 * together here. Calls take one of three paths: straight to Client.Event, with or without a label;
 * through Send, which attaches one number; or through SendGold, which records gold instead of an
 * event. Arguments go out as given and nothing is counted or kept here. The string sent, not the
 * method's name, is what reaches the reports, so it is the string that must survive a change.
 */
namespace Holdout.Game.Platform;

// The vocabulary. Reports depend on these ids, so those that look misplaced stay as they are.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Passed as the last argument of Client.Bonus. The two numbers are what tells online gold from
    /// offline gold there, so they must stay distinct.
    /// </summary>
    const int OnlineGoldSource = 2;
    const int OfflineGoldSource = 4;

    public void diamond_Box_time_T() => Client.Event("diamond_Box_time_T");
    public void strength_video_T() => Client.Event("strength_video_T");
    public void strength_video_F() => Client.Event("strength_video_F");
    public void strength_shop_T() => Client.Event("strength_shop_T");
    /// <summary>
    /// Sends the id reward_offline_P, while the method of that name records gold and sends no
    /// event, so the two are not interchangeable.
    /// </summary>
    public void reward_offline_V() => Client.Event("reward_offline_P");
    public void Sign_time_video() => Client.Event("Sign_time_video");
    public void reward_online_Times() => Client.Event("reward_online_Times");
    public void task_complete5_times() => Client.Event("task_complete5_times");
    public void task_refresh_diamond_times() => Client.Event("task_refresh_diamond_times");
    public void reward_level_coin() => Client.Event("reward_level_coin");
    public void reward_level_coin_video() => Client.Event("reward_level_coin_video");
    public void reward_level_debris() => Client.Event("reward_level_debris");
    public void goldscene_free_into() => Client.Event("goldscene_free_into");
    public void goldscene_video_into() => Client.Event("goldscene_video_into");
    public void goldscene_general_reward() => Client.Event("goldscene_general_reward");
    public void goldscene_video_reward() => Client.Event("goldscene_video_reward");
    public void kongtou_free_times() => Client.Event("kongtou_free_times");
    public void dial_free_times() => Client.Event("dial_free_times");
    public void dial_diamond_times() => Client.Event("dial_free_times");
    public void gold_exchange_times() => Client.Event("gold_exchange_times");
    public void talent_upgrade() => Client.Event("talent_upgrade");

    /// <summary>
    /// The partner is part of the event id, so partner 3 has an event of its own, partner_3_unlock.
    /// </summary>
    public void partner_unlock(int partnerId) => Client.Event($"partner_{partnerId}_unlock");
    public void gun_unlock(int gunId) => Client.Event($"gun_{gunId}_unlock");
    /// <summary>
    /// Shares its event id with level_Resurrection but sends a plain label: level 12 goes out as
    /// "level12", where the other sends a map with the key "12".
    /// </summary>
    public void LevelResurrectionTimes(int level) => Client.Event("level_Resurrection", $"level{level}");

    public void level_Resurrection(int level) => Send("level_Resurrection", level, $"关卡{level}的复活次数");
    public void level_Failure(int level) => Send("level_Failure", level, $"关卡{level}失败次数");
    /// <summary>
    /// The weapon goes into the id and the level into the key: weapon 5 at level 10 sends
    /// equip_5_level with the key "10".
    /// </summary>
    public void equip_level(int weaponId, int level) => Send($"equip_{weaponId}_level", level, "武器等级");
    public void PartnerLevel(int partnerId, int level) => Send($"Partner_{partnerId}_level", level, "伙伴等级");
    public void Talent_level(int talent_Id, int level) => Send($"talent_{talent_Id}_level", level, "天赋等级");
    public void Sign_time(int signDay) => Send("Sign_time", signDay, "签到天数");
    public void achv_time(int archId) => Send("achv_time", archId, $"完成成就{archId}");
    public void task_time(int taskId) => Send("task_time", taskId, "任务完成");
    /// <summary>
    /// The caller keeps the tally and passes it in. A third video sends the key "3", and the text
    /// beside it repeats the number.
    /// </summary>
    public void task_refresh_video_times(int times) => Send("task_refresh_video_times", times, $"每日任务使用视频{times}次人数");
    public void kongtou_video_times(int times) => Send("kongtou_video_times", times, $"空投包视频{times}次人数");
    public void kongtou_dimaond_times(int times) => Send("kongtou_dimaond_times", times, $"空投包钻石{times}次人数");
    public void dial_video_times(int times) => Send("dial_video_times", times, $"转盘视频{times}次人数");
    public void gold_video_times(int times) => Send("gold_video_times", times, $"金币视屏观看{times}次人数");
    public void gold_diamond_times(int times) => Send("gold_diamond_times", times, $"金币钻石兑换{times}次人数");

    public void reward_offline_P(int gold) => SendGold(gold, OfflineGoldSource);
    public void reward_online_T(int gold) => SendGold(gold, OnlineGoldSource);

    /// <summary>
    /// Makes a new map with a single entry, the number as its key and the description as its value.
    /// The key is what separates one level or count from another under the same id.
    /// </summary>
    void Send(string id, int number, string meaning) =>
        Client.Event(id, new Dictionary<string, string> { [$"{number}"] = meaning });

    /// <summary>
    /// The price is fixed, so only the amount and the source vary: 250 offline gold goes out as
    /// "gold", 250, 1.0, 4.
    /// </summary>
    void SendGold(int gold, int source) => Client.Bonus("gold", gold, price: 1.0, source);
}
