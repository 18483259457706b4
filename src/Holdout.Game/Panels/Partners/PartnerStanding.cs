using Holdout.Game.Core;

namespace Holdout.Game.Panels;

/// <summary>A partner as the player has it now, and what stands in the way of its next steps.</summary>
public readonly record struct PartnerStanding(int Id)
{
    /// <summary>The partners that can be owned, in the order of the carousel.</summary>
    public static IEnumerable<PartnerStanding> All => PartnerBaseInfoDataTable.Instance.dic.Keys
        .Select(id => new PartnerStanding(id))
        .Where(partner => partner.Pathway != WeaponPathwayType.Try);

    public PartnerBaseInfoDataTableItem Base => PartnerBaseInfoDataTable.Instance.GetInfoById(Id);
    public PartnerPropertyDataTableItem Level => Partners.GetPartnerPropertyInfo(Id)!;
    public PartnerPropertyDataTableItem? NextLevel => Partners.GetPartnerNextPropertyInfo(Id);
    public PartnerStarDataTableItem Order => Partners.GetOrderInfo(Id)!;
    public PartnerSkillDataTableItem Skill => Partners.GetCurParterSkillInfo(Id)!;
    public PartnerSkillDataTableItem? NextSkill => Partners.GetNextParterSkillInfo(Id);
    public Partner Record => Partners.partnerInfoDic[Id];
    public WeaponPathwayType Pathway => (WeaponPathwayType)Base.pathway;

    public string Name => GameLanguage.Pick(Base.name, Base.name2, Base.name3);
    public string HowToGet => GameLanguage.Pick(Base.getDes, Base.getDes2, Base.getDes3);
    public string SkillName => GameLanguage.Pick(Base.skillName, Base.skillName2, Base.skillName3);
    public string SkillDescription => GameLanguage.Pick(Skill.description, Skill.description2, Skill.description3);

    /// <summary>What each order gives, from order 0.</summary>
    public List<string> OrderGains => [.. PartnerStarDataTable.Instance.partnerStarDic[Id].Values
        .OrderBy(row => row.starLv)
        .Select(row => GameLanguage.Pick(row.desc, row.desc2, row.desc3))];

    public bool IsOwned => Partners.HasUnLockPartner(Id);
    public bool IsFighting => Partners.CurrentFightingPartner.Contains(Id);
    public bool IsAtTop => IsOwned && NextLevel is null;

    /// <summary>The next level lies in the next order, so diamonds buy it instead of shards.</summary>
    public bool NeedsOrder => Partners.NeedsOrder(Id);

    public bool HasShardsForLevel => Player.debris >= Level.Shards;
    public bool HasDiamondsForOrder => Player.diamond >= Order.Diamonds;
    public bool HasPointsForSkill => Player.partnerSkillPoint >= NextSkill?.item;
    public bool HasLevelForSkill => Skill.lv < Record.lv;

    public bool CanLevelUp => IsOwned && !IsAtTop && LevelUpRefusal is null;
    public bool CanSkillUp => IsOwned && SkillUpRefusal is null;

    /// <summary>What lights the level-up button. Lit, it may still refuse: at the top, or where an order is due first.</summary>
    public bool HasLevelUpPrice => IsOwned && Player.level >= Level.playerLv && HasShardsForLevel;

    /// <summary>The card's upgrade mark, whose tests are its own: the level test, like the button, leaves the top and the
    /// order aside, and the order test reads the next order's row.</summary>
    public bool IsMarked => IsOwned && (IsOrderUpReady || CanSkillUp || IsLevelUpReady);

    bool IsLevelUpReady => HasLevelUpPrice && Record.starLv >= Level.starLv;

    bool IsOrderUpReady => Stars.GetPartnerStarInfoByStarLv(Id, Record.starLv + 1) is { } next
        && next.PartnerLv < Stars.partnerStarDic[Record.type].Count
        && Record.lv == next.PartnerLv
        && Player.diamond >= next.Diamonds;

    public Refusal? LevelUpRefusal => this switch
    {
        _ when Player.level < Level.playerLv => new(GameLanguage.Pick(
            $"need player level {Level.playerLv}！", $"需要玩家等級{Level.playerLv}级！", $"需要玩家等級{Level.playerLv}級！")),
        { HasShardsForLevel: false } => Refusal.Tip(TipText.NotEnoughShards),
        { NeedsOrder: true } => Refusal.Tip(TipText.StarTooLow),
        _ => null,
    };

    public Refusal? SkillUpRefusal => this switch
    {
        { NextSkill: null } => Refusal.Tip(TipText.HighestLevel),
        { HasLevelForSkill: false } => Refusal.Tip(TipText.PartnerLevelTooLow),
        { HasPointsForSkill: false } => Refusal.Tip(TipText.NotEnoughSkillPoints),
        _ => null,
    };

    static PartnerInfo Partners => PartnerInfo.Instance;
    static PartnerStarDataTable Stars => PartnerStarDataTable.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;
}
