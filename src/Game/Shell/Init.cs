namespace Ironvale.Game;

/// <summary>Sits on the main scene's canvas, and starts the kernel, the bundle loader and then the game.</summary>
public sealed class Init : NodeComponent
{
    const string LoaderTemplate = "Template/BundleLoad";

    Global global;

    protected override void OnStart()
    {
        InitBaseSetup();
        InitKernel();
        BeginInit();
    }

    static void InitBaseSetup() => Screen.TargetFrameRate = 60;

    void InitKernel()
    {
        Node.AddComponent<Kernel>();
        global = Node.AddComponent<Global>();
    }

    void BeginInit() =>
        ObjectManagement
            .Instantiate(BuiltIn.Load<Node>(LoaderTemplate), UIManager.GetLayerNode(UILayer.Bottom))
            .GetComponent<BundleLoadUIRef>()
            .FinishCallback(FinishInit);

    void FinishInit()
    {
        global.OnCreate();
        Destroy();
    }
}
