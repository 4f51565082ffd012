namespace FiveDawns.Platform.Navigation;

/// <summary>
/// Path searches wait in a first-come queue and run one at a time on the shared pathfinder, as far as the frame's
/// budget goes; a search that runs out goes on next frame, so a long search never stalls a frame.
/// </summary>
public sealed partial class NavigationSystem
{
    private readonly Queue<NavMeshAgent> waiting = new();
    private NavMeshAgent? searching;

    /// <summary>Agents whose searches wait or run now.</summary>
    public int PendingSearches => waiting.Count + (searching != null ? 1 : 0);

    /// <summary>Queues a search for the agent; an agent already waiting keeps its place and searches its newest destination.</summary>
    internal void RequestSearch(NavMeshAgent agent)
    {
        if (agent.SearchQueued)
            return;
        agent.SearchQueued = true;
        waiting.Enqueue(agent);
    }

    internal void CancelSearch(NavMeshAgent agent)
    {
        if (searching == agent)
        {
            Pathfinder?.Cancel();
            searching = null;
        }

        // Queued entries of a cancelled agent are skipped when they come up.
        agent.SearchQueued = false;
    }

    private void RunSearches()
    {
        var finder = Pathfinder;
        if (finder == null)
            return;
        while (Budget.Remaining > 0)
        {
            if (searching == null && !BeginNext(finder))
                return;
            var status = finder.Continue(Budget);
            if (status == NavPathStatus.Pending)
                return;
            var done = searching!;
            searching = null;
            done.OnSearchDone();
        }
    }

    private bool BeginNext(NavPathfinder finder)
    {
        while (waiting.Count > 0 && Budget.TryTake())
        {
            var agent = waiting.Dequeue();
            if (!agent.SearchQueued)
                continue;
            agent.SearchQueued = false;
            if (!agent.TryBeginSearch(finder))
                continue;
            searching = agent;
            return true;
        }

        return false;
    }

    private void ClearSearches()
    {
        Pathfinder?.Cancel();
        searching = null;
        while (waiting.Count > 0)
            waiting.Dequeue().SearchQueued = false;
    }
}
