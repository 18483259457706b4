using System.Text.Json.Serialization;
using Holdout.Engine;

namespace Holdout.Game.Core;

/// <summary>Announces a change of the profile; the value is the new amount.</summary>
public delegate void PlayerInfoEvent(string eventName, ValueType? value);

/// <summary>Currencies, level, stage progress, the day's counters and the settings.</summary>
/// <remarks>The saved members all stand in this file, because their order here is their order in "/db".</remarks>
public sealed partial class PlayerInfo : ProfilePart<PlayerInfo>
{
    public const string GoldChanged = "playerGoldChange";
    public const string DiamondChanged = "playerDiamondChange";
    public const string EnergyChanged = "playerEnergyChange";
    public const string DebrisChanged = "playerDebrisChange";
    public const string MainWeaponChanged = "ChangeMainWeapon";

    const string DefaultSecondWeaponModelPath = "Prefabs/Weapon/Second/Show_SecondWeapon1";

    public int playerId;
    public int level;
    public int exp;
    public int gold;
    public int everydayCompleteMissionNum;
    public Dictionary<int, bool> everydayMissionCompleteDic = [];
    public int diamond;
    public int energy;
    public int debris;
    public int partnerSkillPoint;

    // The amounts before their latest change, from which the lobby's counters count up.
    [JsonIgnore] public int lastGold;
    [JsonIgnore] public int lastDiamond;
    [JsonIgnore] public int lastEnergy;
    [JsonIgnore] public int lastDebris;

    // What the player has used today. Only the diamond boxes are counted for all time.
    public int AreadyGetGoldByLookAd;
    public int AreadyGetEnergyLookAd;
    public int AreadyBuyGoldByDiamond;
    public int AreadyShopBuyEnergyByDiamond;
    public int AreadyFreeGoldScene;
    public int AreadyLookAdGoldScene;
    public int AreadyLookAdRefreshMission;
    public int AreadyOpenDimaondBoxTimes;
    public int AreadyOpenFreeKongTouTimes;
    public int AreadyOpenVideoKongTouTimes;
    public int AreadyLookADReviveTimes;
    public int AreadyRecoveryEnergy;

    /// <summary>The highest stage reached.</summary>
    public int customsPass;

    /// <summary>The stage of the next battle.</summary>
    [JsonIgnore] public int choiceGameLv;
    public int currentWinCount;

    /// <summary>Seconds of online income counted today.</summary>
    public long totalOnlineTime;
    public int onlineAward;
    public int offlineAward;

    /// <summary>The time stamp at which the game last went away.</summary>
    public long lastOfflineTime;

    [JsonIgnore] public int mainWeaponModelId;
    public readonly string showPlayerModelPath = "Prefabs/Weapon/Second/Show_Player";
    [JsonIgnore] public string? secondWeaponModelPath;
    [NotKept] public string? curSecondWeaponIconUrl;
    public int choiceMainWeaponId;

    public bool isPlayBGMusic = true;
    public bool isPlaySound = true;
    public bool isPlayShake = true;
    public int rewardDiamondNum;

    /// <summary>Stages won since the wheel was last opened, up to <see cref="needSeeAdNum"/>.</summary>
    [JsonIgnore] public byte passLvNum;
    public readonly byte needSeeAdNum = 5;

    public Dictionary<int, bool> signDate = [];
    public int signGroups;
    public int signNum;

    /// <summary>The local time of the last sign-in, as <see cref="TimeTools.ToText"/> writes it.</summary>
    public string signData = "";

    /// <summary>Free diamond boxes left in the shop.</summary>
    public int getDiamondRewardTime;
    [NotKept] public int lastGetRewardTime;
    public string quiteGameTime = "";
    public int lastInverTime;
    public int playGameCount;
    public bool todayIsSign;
    public int battleNum;
    public bool isFirstGetPartner;
    public bool isFirstTalent;

    /// <summary>Which steps of the guide are done.</summary>
    public Dictionary<byte, bool> isShowNewPlayerGuideDic = [];

    /// <summary>Wheel spins left today, by the way they are paid for.</summary>
    public Dictionary<int, int> local_DialParamDic = [];

    // Picked up in the running battle.
    [NotKept] public int totalPartnerSkillPointNum;
    [NotKept] public int totalDebrisNum;

    public int currentlangeuageType;
    public int newPlayerGuidTime;

    static PlayerInfo() => Runtime.ResetAfterEachRun(() => playerInfoEvent = null);

    /// <summary>Gains of gold, diamonds and energy are not announced: the lobby animates those itself.</summary>
    public static event PlayerInfoEvent? playerInfoEvent;

    /// <summary>Selecting a stage beyond the highest one reaches it.</summary>
    [NotKept]
    public int ChoiceGameLv
    {
        get => choiceGameLv;
        set
        {
            customsPass = Math.Max(customsPass, value);
            choiceGameLv = value;
        }
    }

    public int MainWeaponModelId
    {
        get => Math.Max(mainWeaponModelId, 0);
        set
        {
            mainWeaponModelId = value;
            playerInfoEvent?.Invoke(MainWeaponChanged, null);
        }
    }

    public string SecondWeaponModelPath
    {
        get => string.IsNullOrEmpty(secondWeaponModelPath) ? DefaultSecondWeaponModelPath : secondWeaponModelPath;
        set => secondWeaponModelPath = value;
    }

    public byte PassLvNum
    {
        get => passLvNum;
        set
        {
            if (value <= needSeeAdNum)
                passLvNum = value;
        }
    }
}
