/*
 * In the navigation phase, prepares the agents, sorts them by rank, refills the crowd with the
 * bystanders and only then walks the agents in that order, so all ranks are known before the first
 * one moves.
 */
using Holdout.Engine.Scheduling;

namespace Holdout.Engine.Navigation;

/// <summary>Walks the run's agents, once a frame.</summary>
sealed class NavigationSystem : IEngineSystem
{
    readonly List<(float Rank, int Number)> order = [];
    readonly List<NavAgent> agents = [];

    public static NavigationSystem Current => PerRun<NavigationSystem>.Value;

    public WalkableArea? Area { get; set; }

    public List<Bystander> Bystanders { get; } = [];

    public void Add(NavAgent agent) => agents.Add(agent);

    public void Remove(NavAgent agent) => agents.Remove(agent);

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Navigation || Area is null || GameTime.Delta == 0)
            return;

        order.Clear();
        for (var i = 0; i < agents.Count; i++)
        {
            agents[i].Prepare(Area);
            order.Add((agents[i].Rank, i));
        }

        // Tuples compare by rank and then by number, so agents of equal rank walk in list order.
        order.Sort();
        Area.Crowd.Clear();
        foreach (var bystander in Bystanders)
            Area.Crowd.AddBystander(bystander.Position.OnPlan, bystander.Radius);
        foreach (var (_, number) in order)
            agents[number].Walk(Area, GameTime.Delta);
    }
}
