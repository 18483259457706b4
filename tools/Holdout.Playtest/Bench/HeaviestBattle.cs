using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Navigation;
using Holdout.Engine.Rendering;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Playtest;

/// <summary>
/// A crowd of every kind, the Gatling gun, the three partners whose skills show most, buffs and the HUD. The fallen are
/// replaced at once, the first <see cref="Zombies"/> are kept in view, and the hero runs in circles and is never hurt.
/// </summary>
sealed class HeaviestBattle
{
    /// <summary>More than the waves ever let in at once.</summary>
    public const int Zombies = 60;

    /// <summary>On the desert highway, which of the five maps takes longest to draw.</summary>
    public const int Stage = 5;

    const int GatlingGun = 13;
    const int GunLevel = 45;
    const int GunStars = 4;
    const int FirstKind = 1101;
    const int Kinds = 15;
    const float DegreesPerFrame = 1.5f;

    /// <summary>Until every partner has cast its skill once, and the crowd has closed in.</summary>
    const float OpeningSeconds = 16;

    /// <summary>Attack, fire rate, range and crit chance.</summary>
    static readonly int[] Buffs = [81001, 81010, 81011, 81014];

    readonly Dice dice = new(1);
    readonly int crowd;
    int spawned;
    int frame;

    public HeaviestBattle(TestSetup setup, int crowd = Zombies, int stage = Stage)
    {
        this.crowd = crowd;
        Game = TestGame.InBattle(stage, Equip, setup);
        Game.Then(_ => Open());
    }

    public TestGame Game { get; }

    public int LivingInView => Living.Count(IsInView);

    IEnumerable<Enemy> Living => Game.Zombies.Where(zombie => zombie.enemyEntity.Hp > 0);

    /// <summary>Called before every frame, outside the measurement, to keep the battle at its full weight.</summary>
    public void Sustain()
    {
        var hero = Game.Hero.playerEntity;
        hero.Invencible = true;
        HeroInput.Move(frame++ * DegreesPerFrame % 360);
        foreach (var id in Buffs)
        {
            if (!hero.HasBuff((BuffType)BuffDataTable.Instance.GetBuffInfoById(id)!.effectType))
                hero.AddBuff(id)?.StartBuffEffect();
        }

        for (var missing = crowd - Living.Count(); missing > 0; missing--)
            Game.Spawn(FirstKind + spawned++ % Kinds, 0, 0).Position = SpotInView();

        foreach (var stray in Living.Where(zombie => !IsInView(zombie)).Take(Zombies - LivingInView))
            stray.Position = SpotInView();
    }

    static void Equip()
    {
        TestGame.Enlist(PartnerId.Saucer, PartnerId.Poison, PartnerId.Lightning);
        var gun = WeaponInfo.Instance.GunWeponUpgradeInfo[GatlingGun];
        (gun.isUnlock, gun.gunWeaponLv, gun.gunOrderLv) = (true, GunLevel, GunStars);
        WeaponInfo.Instance.UsedGunId = GatlingGun;
    }

    static bool IsInView(Enemy zombie) => IsInView(zombie.Position);

    static bool IsInView(Vector3 point) => Camera.Main!.WorldToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1 };

    void Open()
    {
        EnemyEventManager.Instance.ClearEvent();
        DataManager.dataManagerSingleton.needEnemyNum = int.MaxValue;

        // A pickup could take the Gatling gun away.
        RandomSkillManager.Instance.IsEnabled = false;

        for (float time = 0; time < OpeningSeconds; time += TestGame.FrameSeconds)
        {
            Sustain();
            Game.Step();
        }
    }

    /// <summary>Free ground ahead of the hero.</summary>
    Vector3 SpotInView()
    {
        var wanted = Game.Hero.Position + new Vector3(dice.Range(-5f, 5f), 0, dice.Range(5f, 18f));
        WalkableArea.TryFindNearest(wanted, float.PositiveInfinity, out var free);
        return free.Flat;
    }
}
