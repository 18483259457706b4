using Holdout.Engine;
using Holdout.Game.Panels;
using Package1;

namespace Holdout.Playtest;

/// <summary>A bot's way through the game from a new profile: one sitting a day, each begun by starting the game.</summary>
sealed class Career
{
    const int BattlesPerDay = 10;
    const int VisitsPerIdleDay = 5;
    const int TriesBeforeGivingUp = 6;
    const float TripleGoldChance = 0.5f;

    readonly TestGame game;
    readonly Habits habits;
    readonly Dice dice;
    readonly Errands errands;
    readonly Shopper shopper;
    int battlesToday;

    public Career(TestGame game, Habits habits)
    {
        (this.game, this.habits) = (game, habits);
        dice = new Dice(game.Host.Seed);
        errands = new Errands(game);
        shopper = new Shopper(game, errands.ClosePopups);
    }

    public List<BattleRecord> Battles { get; } = [];

    public int Day { get; private set; } = 1;

    public static IEnumerable<string> Missing => GunStanding.All.Where(gun => !gun.IsOwned).Select(gun => gun.Name)
        .Concat(PartnerStanding.All.Where(partner => !partner.IsOwned).Select(partner => partner.Name));

    /// <summary>Tries the next stage until it is won or the bot gives up, and returns those battles.</summary>
    public List<BattleRecord> PlayStage()
    {
        List<BattleRecord> tries = [];
        while (tries.Count < TriesBeforeGivingUp && !tries.Exists(battle => battle.IsWon))
            tries.Add(PlayBattle());
        Battles.AddRange(tries);
        return tries;
    }

    /// <summary>Drops in for a day's rewards, without a battle.</summary>
    public void CollectForADay()
    {
        BeginNextDay();
        for (var visit = 1; visit < VisitsPerIdleDay; visit++)
            ComeBack(TimeSpan.FromHours(1));
    }

    BattleRecord PlayBattle()
    {
        // A new player's first battle begins by itself.
        if (Battles.Count + battlesToday == 0)
            game.WaitFor<UI_Panel_Game>();
        else
            StartBattle();

        battlesToday++;
        var battle = new Fighter(game, habits, dice).Fight(triplesGold: dice.Value < TripleGoldChance);
        battle.Purchases = VisitLobby();
        return battle;
    }

    void StartBattle()
    {
        while (battlesToday >= BattlesPerDay || !errands.FindEnergy())
            BeginNextDay();
        game.StartBattle();
    }

    void BeginNextDay()
    {
        var tomorrowMorning = App.LocalNow.Date.AddDays(1).AddHours(10);
        ComeBack(tomorrowMorning - App.LocalNow);
        (Day, battlesToday) = (Day + 1, 0);
    }

    /// <summary>Every run has a seed of its own, as on a real machine, or each day would bring the same prizes.</summary>
    void ComeBack(TimeSpan away)
    {
        game.Host.Seed = dice.Range(0, int.MaxValue);
        game.Restart(away);
        game.WaitForLobby();
        VisitLobby();
    }

    int VisitLobby()
    {
        if (!errands.FollowGuide())
            return 0;

        errands.ClaimRewards();
        var purchases = habits.Upgrades ? shopper.Spend() : 0;
        shopper.Equip();
        errands.GoHome();
        errands.FollowGuide();
        return purchases;
    }
}
