using Holdout.Engine;
using Holdout.Game.Core;
using Holdout.Game.Ui;

namespace Holdout.Game.Panels;

// What the sectors show, which of them is drawn, and handing its prize over.
public sealed partial class FUIDialPanelCtl
{
    const int LastGunWithShards = 14;

    bool isPrizeDue;

    /// <summary>The prize of the latest spin.</summary>
    public DialConfigDataTableItem? getRewardData { get; private set; }

    /// <summary>The picture of the gun shards on the wheel, if it has any.</summary>
    public string? curWeaponUrl { get; private set; }

    /// <summary>By sector, from 1.</summary>
    static Dictionary<int, DialConfigDataTableItem> Prizes => DialConfigDataTable.Instance.getDataByPlayerLv(Profile.customsPass);

    /// <summary>Weights are thresholds: the lowest that the roll does not pass wins, and equal ones share the chance.</summary>
    public static DialConfigDataTableItem DrawPrize(IReadOnlyCollection<DialConfigDataTableItem> prizes)
    {
        var roll = Rng.Game.Range(0, prizes.Max(prize => prize.weight));
        var threshold = prizes.Where(prize => prize.weight >= roll).Min(prize => prize.weight);
        return Rng.Game.Pick(prizes.Where(prize => prize.weight == threshold).ToList());
    }

    /// <summary>Hands over the prize of a spin that is paid for, if that has not happened yet.</summary>
    public void GrantDuePrize()
    {
        if (!isPrizeDue)
            return;

        isPrizeDue = false;
        Grant(getRewardData!);
    }

    /// <summary>The fourth and fifth digit of the item.</summary>
    static int GunOf(DialConfigDataTableItem prize) => $"{prize.ItemID}"[3..5].ToInt();

    static string getWeaponUrl(int gunId) => gunId is >= 1 and <= LastGunWithShards ? $"ui://Package1/suipian_{gunId}" : "";

    static string IconUrl(DialConfigDataTableItem prize) => (AwardType)prize.type switch
    {
        AwardType.Gold => "ui://fe0af58alm651kh",
        AwardType.Diamond => "ui://fe0af58aszlfwi",
        AwardType.Energy => "ui://fe0af58aoahp1wj",
        AwardType.Debris => "ui://fe0af58aoc8f2oe",
        AwardType.GunDebris => getWeaponUrl(GunOf(prize)),
        AwardType.PartnerSkillPoint => "ui://Package1/技能点(1)",
        _ => "",
    };

    void initDialData()
    {
        foreach (var (number, prize) in Prizes)
        {
            var (sector, type) = (sectors[number - 1], (AwardType)prize.type);
            var isShortened = type == AwardType.Gold && (number == 1 || number == sectors.Length);
            AmountOf(sector).Text = isShortened ? MyTools.getGoldFormat(prize.number) : $"{prize.number}";
            IconOf(sector).Url = IconUrl(prize);
            if (type == AwardType.GunDebris)
                curWeaponUrl = IconUrl(prize);
        }
    }

    void updateResult()
    {
        initStartBtnData();
        SetBusy(false);
        Lobby.updateLevel();
        GrantDuePrize();
    }

    static void Grant(DialConfigDataTableItem prize)
    {
        var type = (AwardType)prize.type;
        switch (type)
        {
            case AwardType.Gold or AwardType.Diamond or AwardType.Energy or AwardType.Debris:
                Profile.AddCurrency(type, prize.number);
                Lobby.PresentAward(type);
                break;
            case AwardType.GunDebris:
                WeaponInfo.Instance.AddSyntheizeWeaponDebris(GunOf(prize), prize.number);
                Lobby.flyWeaponDebris(IconUrl(prize), Lobby.checkGunPartnerRedPointState);
                break;
            case AwardType.PartnerSkillPoint:
                Profile.partnerSkillPoint += prize.number;
                Lobby.flyPartnerSkillPoint(Lobby.checkGunPartnerRedPointState);
                break;
        }
    }
}
