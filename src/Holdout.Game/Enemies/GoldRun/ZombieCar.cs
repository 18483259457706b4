/*
 * Drives the truck and keeps a cycle of spawn plans going. startBornZombie draws a plan, and
 * getZombieInfo hands an entry to each of two or three spawn points. Each ZombieBornCtl then works
 * alone and adds one to bornNum when its entry is used up. Once bornNum equals needPosNum, OnFrame
 * resets the state and draws the next plan.
 */
using Holdout.Engine;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>The truck that drives ahead of the car and unloads zombies, one plan after another.</summary>
public sealed class ZombieCar : GoldRunPart
{
    const int FewestPoints = 2;
    const int MostPoints = 3;
    const int FewestZombies = 5;
    const int MostZombies = 14;

    public float speed;

    /// <summary>The five spawn points, each with a <see cref="ZombieBornCtl"/>.</summary>
    public List<SceneObject> bornPosList = [];

    Body rigidBody = null!;

    static ZombieCar() => Runtime.ResetAfterEachRun(() => Instance = null!);

    public static ZombieCar Instance { get; private set; } = null!;

    /// <summary>The spawn points that the plan uses.</summary>
    public int needPosNum { get; private set; }

    /// <summary>Those of them that have finished.</summary>
    public int bornNum { get; set; }

    /// <summary>A plan is running.</summary>
    public bool startBorn { get; private set; }

    /// <summary>Chooses a plan and sets it going.</summary>
    public void startBornZombie()
    {
        // Rolls run from 0 to 9: 0 and 1 give group 1 (20%), 2 to 5 give group 2 (40%), and 6 to 9
        // give group 3 (40%).
        var group = Rng.Game.Range(0, 10) switch
        {
            < 2 => 1,
            < 6 => 2,
            _ => 3,
        };
        getZombieInfo(Rng.Game.Pick(GoldSceneBornZombieMethodTable.Instance.getProjectByIndex(group)!));
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted()
    {
        base.OnStarted();
        rigidBody = Require<Body>();
        startBornZombie();
    }

    protected override void OnFrame()
    {
        if (!GoldSceneGameManager.IsUnderWay || !startBorn || bornNum != needPosNum)
            return;

        (startBorn, bornNum) = (false, 0);
        // The reset has to come before this call, which sets startBorn again; clearing it
        // afterwards would end the unloading for good.
        startBornZombie();
    }

    protected override void OnPhysicsStep() => Drive(rigidBody, speed);

    void getZombieInfo(GoldSceneBornZombieMethodTableItem plan)
    {
        needPosNum = Rng.Game.Range(FewestPoints, MostPoints + 1);
        startBorn = true;
        string[] columns = [plan.point1, plan.point2, plan.point3, plan.point4, plan.point5];
        foreach (var posId in DrawPoints(columns.Length).Take(needPosNum))
        {
            // A column lists zombie ids parted by '#': "3#7" yields either 3 or 7, and the whole
            // entry then uses that one kind.
            var zombieId = Rng.Game.Pick(columns[posId].Split('#')).ToInt();
            var entry = new ZombieInfo(posId, zombieId, Rng.Game.Range(FewestZombies, MostZombies + 1));
            bornPosList[posId].Require<ZombieBornCtl>().startBorn(entry);
        }
    }

    /// <summary>
    /// Redraws until it has three different indices below among, which must therefore be at least
    /// three or the loop would not end. A repeated point would have its first entry overwritten and
    /// report only once, so bornNum would stay short of needPosNum and no further plan would start.
    /// </summary>
    static List<int> DrawPoints(int among)
    {
        List<int> points = [];
        while (points.Count < MostPoints)
        {
            var point = Rng.Game.Range(0, among);
            if (!points.Contains(point))
                points.Add(point);
        }

        return points;
    }
}
