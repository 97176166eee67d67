using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// Filling the object pools ahead of need. A pool has the name of its template.
public sealed partial class Global
{
    const int CellPoolSize = 20;
    const int FlyPoolSize = 5;

    /// <summary>The current fight's pools.</summary>
    public readonly List<string> LoadedResources = [];

    /// <summary>The hall's pools, which last the whole run.</summary>
    public readonly List<string> CrossSceneLoadedResources = [];

    /// <summary>The pools whose templates are still on their way.</summary>
    readonly Dictionary<string, Job> poolLoads = [];

    int _needLoadNum;

    /// <summary>Raised when the last preload under way has ended, well or badly.</summary>
    public event Action resourceCompletionNotification;

    public bool IsPreloadCompleted() => _needLoadNum <= 0;

    /// <summary>True for a pool that exists, and for one that is being loaded.</summary>
    public bool IsCreatePool(string name) => poolLoads.ContainsKey(name) || ObjectPool.AlreadyOwnedPool(name);

    /// <summary>
    /// Done once the pool exists, or at once when another request is already loading it: that one holds the count
    /// up meanwhile. A failure is only logged, so that what comes after it is still loaded.
    /// </summary>
    public Job Preload(string name, int min, int max, bool isCrossScene) =>
        string.IsNullOrEmpty(name) || IsCreatePool(name)
            ? Job.Completed
            : CountAsPreload(() => LoadPool(name, min, max, isCrossScene));

    /// <summary>
    /// Done when no pool is on its way any more. A walk may pass over a pool that another is still loading, so whoever
    /// takes from the pools as soon as its walk is done waits for this first.
    /// </summary>
    public async Job PoolsLoaded()
    {
        while (poolLoads.Count > 0)
        {
            try
            {
                await Job.WhenAll([.. poolLoads.Values]);
            }
            catch (Exception)
            {
                // The request that started the load has logged it.
            }
        }
    }

    /// <summary>Makes a pool during a fight, without holding the fight up. It fails when the template is missing.</summary>
    public async Job<bool> LoadAssetAndCreatePool(string name, int min, int max) =>
        await LoadPool(name, min, max, isCrossScene: false);

    public void ClearLoadedResources()
    {
        foreach (string name in LoadedResources.ToArray())
            ObjectPool.RemovePool(name);
        LoadedResources.Clear();
    }

    /// <summary>The cells of the panels, and then what the main scene or an arena needs beyond those.</summary>
    public async Job RreloadUIObj(string screenName)
    {
        await Preload("RoleItem", CellPoolSize, ObjectPool.Unlimited, true);
        await Preload("RewardItem", CellPoolSize, ObjectPool.Unlimited, true);
        await Preload("EqItem", CellPoolSize, ObjectPool.Unlimited, true);
        await Preload("FlyAnimItem", FlyPoolSize, ObjectPool.Unlimited, true);
        await Preload("FlyAnimItemItem", FlyPoolSize, ObjectPool.Unlimited, true);
        if (screenName == MainScene)
        {
            await UIPreload();
            return;
        }
        await Preload(Consts.FightingBloodLossPrefabName, CellPoolSize, ObjectPool.Unlimited, false);
        await Preload("BloodItem", CellPoolSize, ObjectPool.Unlimited, false);
    }

    /// <summary>Loads the figure that the hall shows of each hero.</summary>
    public async Job UIPreload()
    {
        foreach (var role in Tables.Role)
            if (Tables.GetRoleResByid(role.resId) is { } look && !UIReadImage.rolePrefab.ContainsKey(look.UIPrefab))
                await CountAsPreload(() => LoadFigure(look.UIPrefab));

        async Job<bool> LoadFigure(string name) => UIReadImage.rolePrefab.TryAdd(name, await LoadTemplate(name));
    }

    Job WaitPreloadCompleted()
    {
        Log.Info("WaitPreloadCompleted");
        if (IsPreloadCompleted())
            return Job.Completed;
        var completed = new JobSource();
        resourceCompletionNotification += Once;
        return completed.Job;

        void Once()
        {
            resourceCompletionNotification -= Once;
            completed.SetResult();
        }
    }

    /// <summary>Holds the loading screen and the first wave back while a load runs. One that fails is logged, and gives false.</summary>
    async Job<bool> CountAsPreload(Func<Job<bool>> load)
    {
        _needLoadNum++;
        try
        {
            return await load();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
        finally
        {
            if (--_needLoadNum <= 0)
                resourceCompletionNotification?.Invoke();
        }
    }

    async Job<bool> LoadPool(string name, int min, int max, bool isCrossScene)
    {
        if (IsCreatePool(name))
        {
            await poolLoads.GetValueOrDefault(name, Job.Completed);
            return true;
        }
        var load = CreatePool(name, min, max, isCrossScene);
        if (!load.IsDone)
            poolLoads[name] = load;
        await load;
        return true;
    }

    async Job CreatePool(string name, int min, int max, bool isCrossScene)
    {
        try
        {
            ObjectPool.CreatePool(name, await LoadTemplate(name), min, max, isCrossScene);
            (isCrossScene ? CrossSceneLoadedResources : LoadedResources).Add(name);
        }
        finally
        {
            poolLoads.Remove(name);
        }
    }

    // The save store owns the templates, so their bundles stay loaded for the whole run.
    Job<Node> LoadTemplate(string name) => AssetsManager.GetAssetAsync<Node>(DataBase, name);
}
