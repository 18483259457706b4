using Holdout.Engine;

namespace Holdout.Game.Core;

/// <summary>The stages: map, zombie strength, waves, pickups and trial offers.</summary>
public sealed class CustomsPassDataTable() : DataTable<CustomsPassDataTable, CustomsPassDataTableItem>("关卡配置")
{
    public Dictionary<int, CustomsPassDataTableItem> cstomsPassDic => dic;

    /// <summary>The number of the last stage.</summary>
    public int maxLevel => dic.Count;
    public int MaxLevel => maxLevel;

    /// <summary>The row numbered as the player's level, or the last one for a player who has outgrown the stages.</summary>
    CustomsPassDataTableItem PlayerLevelRow => dic[Math.Min(PlayerInfo.Instance.level, maxLevel)];

    public CustomsPassDataTableItem? GetDataById(int id) => dic.GetValueOrDefault(id);

    public int getHurtGrenadeByPassLv() => PlayerLevelRow.hurtGrenade;

    public string getSkinNameByLv() => PlayerLevelRow.skin;

    public int getRandomTryGunId() => Rng.Game.Pick(PlayerLevelRow.gunTryType.Split('#')).ToInt();
}

public sealed class CustomsPassDataTableItem : CSVDataBase
{
    public int Lv { get; set; }
    public int sceneId { get; set; }
    public int hpBase { get; set; }
    public int hpElite { get; set; }
    public int hpBoss { get; set; }

    /// <summary>Min#max factors on the hit points.</summary>
    public string hpBaseMinMax { get; set; } = "";

    public string hpEliteMinMax { get; set; } = "";
    public string hpBossMinMax { get; set; } = "";

    /// <summary>Pickup ids joined by #.</summary>
    public string skillRandom { get; set; } = "";

    public string skillProbability { get; set; } = "";
    public int complete { get; set; }
    public int passExp { get; set; }
    public int monsterWave { get; set; }
    public int totalMonster { get; set; }

    /// <summary>What starts each next wave.</summary>
    public string triggerRules { get; set; } = "";

    /// <summary>Zombie ids of each wave.</summary>
    public string waveMonsterInfo { get; set; } = "";

    /// <summary>Zombie counts of each wave.</summary>
    public string waveMonsterCountInfo { get; set; } = "";

    /// <summary>Spawn interval and batch size of each wave.</summary>
    public string monsterInterval { get; set; } = "";

    /// <summary>Factor on a zombie's gold.</summary>
    public int zombieCoin { get; set; }

    public int gunTryLevel { get; set; }
    public int partnerTryLevel { get; set; }

    /// <summary>Buff ids of the first opening offer.</summary>
    public string buffTry1 { get; set; } = "";

    public string buffTry1Probability { get; set; } = "";
    public string buffTry2 { get; set; } = "";
    public string buffTry2Probability { get; set; } = "";
    public string buffwave { get; set; } = "";
    public int debrisRew { get; set; }
    public int debrisRate { get; set; }
    public int debrisRateRew { get; set; }
    public int hurtGrenade { get; set; }
    public string skin { get; set; } = "";

    /// <summary>Star of the trial gun.</summary>
    public int gunTryOrder { get; set; }

    public int partnerTrySkiLv { get; set; }
    public int partnerTryOrder { get; set; }

    /// <summary>Ids of the guns on trial joined by #.</summary>
    public string gunTryType { get; set; } = "";
}
