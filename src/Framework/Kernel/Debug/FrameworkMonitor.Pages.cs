/*
 * Fills the performance, bundle and component pages; LateUpdate calls the method of the current
 * page only, so a hidden page costs nothing and takes no samples. PerformanceView also hands each
 * sample to the graph. The other two pages turn a query into lines of text, which ShowRows writes
 * into reused rows.
 */
using System.Globalization;

namespace Ironvale.Framework;

// The three pages that are refreshed every frame.
public sealed partial class FrameworkMonitor
{
    /// <summary>The first samples are slowed by opening the panel, and set no record.</summary>
    const int WarmUpFrames = 10;
    const int LongestAverage = 36_000;
    const long Megabyte = 1 << 20;

    readonly List<Text> texts = [];
    readonly List<Text> behaviourTexts = [];
    /// <summary>
    /// Starts at infinity, as maxFPS starts at 0, so that the first sample allowed to set a record
    /// sets both.
    /// </summary>
    float minFPS = float.PositiveInfinity;
    float maxFPS;
    int framesPassed;
    float fpsTotal;

    void PerformanceView()
    {
        // A zero delta would give an infinite rate, which would stay in the total and in the
        // maximum.
        if (Time.unscaledDeltaTime <= 0)
            return;
        var fps = 1 / Time.unscaledDeltaTime;
        fpsTotal += fps;
        var average = fpsTotal / ++framesPassed;
        UI.fps.Value = Rate(fps);
        UI.avgfps.Value = Rate(average);
        graph.fpsInfos.Add(new(fps, average));

        // framesPassed has already been raised for this frame, so the 11th sample is the first
        // that can set a record.
        if (framesPassed > WarmUpFrames && fps > maxFPS)
            UI.maxfps.Value = Rate(maxFPS = fps);
        if (framesPassed > WarmUpFrames && fps < minFPS)
            UI.minfps.Value = Rate(minFPS = fps);
        if (framesPassed >= LongestAverage)
            (framesPassed, fpsTotal) = (WarmUpFrames, 0);

        // What the collector has reserved is known only as of its last run.
        var heap = GC.GetGCMemoryInfo();
        var allocated = GC.GetTotalMemory(forceFullCollection: false);
        // The committed size may be older than the allocated one, so the larger is taken to keep
        // the unused part from going negative: 120 MB allocated against 100 MB committed gives 120
        // reserved and 0 unused.
        var reserved = Math.Max(allocated, heap.TotalCommittedBytes);
        UI.memory.Value = $"{heap.TotalAvailableMemoryBytes / Megabyte} MB";
        UI.m_allocated.Value = $"{allocated / Megabyte}MB";
        UI.m_reserved.Value = $"{reserved / Megabyte}MB";
        UI.m_unusedReserverd.Value = $"{(reserved - allocated) / Megabyte}MB";

        static string Rate(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);
    }

    void BundleView() =>
        ShowRows(
            texts,
            UI.viewContent,
            from bundle in AssetsManager.LoadedBundles
            where bundle.Name.Contains(UI.i_bundle.Value)
            select $"{bundle.Name} 引用数{bundle.Holders}"
        );

    /// <summary>
    /// Groups by exact type and leaves out the types of the framework's own assembly.
    /// </summary>
    void ComponentsView() =>
        ShowRows(
            behaviourTexts,
            UI.componentViewContent,
            from behaviour in Kernel.kernel.Behaviours
            group behaviour by behaviour.GetType() into kind
            where kind.Key.Assembly != FrameworkAssembly.Value && kind.Key.Name.Contains(UI.i_component.Value)
            let active = kind.Count(behaviour => behaviour.isActive)
            select kind.Key.Name
                + string.Format(
                    CultureInfo.InvariantCulture,
                    " 数量:{0} 运行中:{1} 暂停中:{2}",
                    kind.Count(),
                    active,
                    kind.Count() - active
                )
        );

    /// <summary>
    /// Rows are added but never destroyed: after 8 lines, a refresh with 5 rewrites rows 0 to 4 and
    /// hides 5 to 7.
    /// </summary>
    void ShowRows(List<Text> rows, Node parent, IEnumerable<string> lines)
    {
        var used = 0;
        foreach (var line in lines)
        {
            if (used == rows.Count)
                rows.Add(ObjectManagement.Instantiate(UI.text, parent));
            rows[used++].Value = line;
        }
        for (var i = 0; i < rows.Count; i++)
            rows[i].Node.SetActive(i < used);
    }
}
