namespace Holdout.Game.Core;

/// <summary>The game's constants by name.</summary>
public sealed class GlobalDataManager : SingletonT<GlobalDataManager>
{
    /// <summary>Energy that a battle costs.</summary>
    public int expendEnergy;
    public int initGold;
    public int initDimaond;
    public int initEnergy;
    public int baseHp;
    public int baseCrit;
    public int maxCrit;
    public int baseCritHurt;
    public int baseMoveSpeed;
    public int baseBossHurt;

    /// <summary>Added to every gun's firing interval.</summary>
    public int baseAtkSpeed;

    /// <summary>Diamonds for a grenade once the free ones are thrown.</summary>
    public int buyShouLeiCost;
    public int freeShouLeiTimes;
    public int goldSceneLevelLimit;

    /// <summary>Weight of a trial gun against that of a trial partner.</summary>
    public int GunTryProbability;
    public int PartnerProbability;

    /// <summary>Free airdrops a day.</summary>
    public int FreeKongTouTimes;
    public int VideoKongTouTimes;
    public int LookAdReviveTimes;
    public int DimaondRevive;

    /// <summary>Damage of the tank form's gun, as a share of a grenade's.</summary>
    public float carHuntFactor;
    public int[] levelNumArray = [];

    static GlobalConfigDataTable Table => GlobalConfigDataTable.Instance;

    public void Init()
    {
        levelNumArray = [1, 2, 3, 4];
        expendEnergy = Whole(2);
        initGold = Whole(3);
        initDimaond = Whole(4);
        initEnergy = Whole(5);
        baseHp = Whole(6);
        baseCrit = Whole(7);
        maxCrit = Whole(8);
        baseCritHurt = Whole(9);
        baseMoveSpeed = Whole(10);
        baseBossHurt = Whole(11);
        baseAtkSpeed = Whole(12);
        buyShouLeiCost = Whole(13);
        freeShouLeiTimes = Whole(14);
        goldSceneLevelLimit = Whole(15);
        (GunTryProbability, PartnerProbability) = Table.Read(16, ParsePair);
        FreeKongTouTimes = Whole(17);
        VideoKongTouTimes = Whole(18);
        LookAdReviveTimes = Whole(19);
        DimaondRevive = Whole(20);
        carHuntFactor = Table.Read(25, StringHelper.ToFloat);
    }

    public GlobalConfigDataTableItem? GetGlobalConfigItem(int id) => Table.dic.GetValueOrDefault(id);

    public int[] updateLevelNumArray()
    {
        for (var i = 0; i < levelNumArray.Length; i++)
            levelNumArray[i]++;
        return levelNumArray;
    }

    static int Whole(int id) => Table.Read(id, StringHelper.ToInt);

    static (int, int) ParsePair(string text) => text.Split(':') is [var first, var second, ..]
        ? (first.ToInt(), second.ToInt())
        : throw new FormatException($"'{text}' is not two integers joined by ':'");
}
