/*
 * Static helpers that scenes call directly, most of them thin wrappers over nodes, assets and
 * cameras. The Load methods that return a nullable type use Asset.TryGet, so their callers must
 * handle null. The four camera methods turn layer numbers into bits through MaskOf and then
 * replace the camera's mask or change part of it.
 */
namespace Swerve.Game.Core;

/// <summary>Small services for scenes, assets, time, animation and geometry.</summary>
public static partial class UtilsTools
{
    public static readonly GuiStyle WarnGuiStyle = new(Color.White, FontSize: 20, Anchor.TopLeft);

    const float BytesPerMegabyte = 1024 * 1024;

    public static int RandomPlusOrMinus => Dice.Game.Chance(0.5f) ? -1 : 1;

    public static void SetTag(Node target, string tag) => target.Tag = tag;

    /// <summary>Sets the layer of an object and all below it, except the listed children and what is below them.</summary>
    public static void SetLayer(Node target, int layer, params Node[] ignoreObj)
    {
        target.Layer = layer;
        // Except looks only at direct children, so a node listed from deeper down still gets the
        // layer.
        foreach (var node in target.Children.Except(ignoreObj).SelectMany(child => child.Subtree()))
            node.Layer = layer;
    }

    /// <summary>
    /// Climbs until a node has no parent; a node without one is its own root.
    /// </summary>
    public static Node FindRootParentTransform(Node node) => node.Parent is { } parent ? FindRootParentTransform(parent) : node;

    public static string SetTxtColor(string color, string txtContent) => $"<color={color}>{txtContent}</color>";

    public static Color MixForGuiColor(Color color) => new(color.R + 1, color.G + 1, color.B + 1);

    public static void DrawTestModeTip() { }

    public static void PrintMemory()
    {
        var used = GC.GetTotalMemory(forceFullCollection: false) / BytesPerMegabyte;
        // The committed size is the one recorded at the latest garbage collection and can be below
        // the present use. Taking the larger keeps the remaining memory logged below from going
        // negative.
        var heap = MathF.Max(used, GC.GetGCMemoryInfo().TotalCommittedBytes / BytesPerMegabyte);
        Log.Info($"使用内存={used}M");
        Log.Info($"剩余内存={heap - used}M");
        Log.Info($"托管堆内存={heap}M");
    }

    /// <summary>Lowers the resolution of a screen that is denser than the game was designed for.</summary>
    public static void FitScreen(float curPPi)
    {
        // A screen at or below the design density keeps its size, since the scaling would leave it
        // alone or enlarge it.
        if (curPPi < GameConfig.DESGIN_PPI)
            return;
        // At twice the design density a width of 2000 becomes 1000. The height then follows from
        // the new width and the design ratio, not from the screen's own height.
        var width = Screen.Width * GameConfig.DESGIN_PPI / curPPi;
        App.Current.ScreenSize = new Vector2((int)width, (int)(width * GameConfig.DESGIN_WIDTN_HEIGHT_RATIO));
    }

    /// <summary>Always false: the game's scenes have roads and no navigation areas.</summary>
    public static bool IsInNavAreaMask(string areaMaskName, Vector3 position) => false;

    public static Node LoadSceneObject(string path, Node? parent = null) => Asset.Spawn(path, parent);

    /// <summary>
    /// The pose is set in the prepare callback, and as no parent is passed here, it is given in the
    /// node's local terms.
    /// </summary>
    public static Node LoadSceneObject(string path, Vector3 position, Quaternion rotation) =>
        Asset.Get<Template>(path).Spawn(prepare: node => (node.LocalPosition, node.LocalRotation) = (position, rotation));

    public static Node CopyCreateSceneObject(Template template, Node? parent) => template.Spawn(parent);

    public static Picture? LoadSprite(string path) => Asset.TryGet<Picture>(path);

    public static Picture? LoadTexture(string path) => LoadSprite(path);

    public static Picture? LoadTexture2D(string path) => LoadSprite(path);

    public static Material? LoadMaterial(string path) => Asset.TryGet<Material>(path);

    /// <summary>
    /// Replaces the whole mask, so layers not listed are no longer drawn; OpenCameraCullingMask and
    /// CloseCameraCullingMask change only the listed ones.
    /// </summary>
    public static void SetCameraCullingMask(Camera camera, params int[] layers) => camera.LayerMask = MaskOf(layers);

    public static void SetCameraCullingMaskExcept(Camera camera, params int[] exceptLayers) => camera.LayerMask = ~MaskOf(exceptLayers);

    public static void OpenCameraCullingMask(Camera camera, params int[] layers) => camera.LayerMask |= MaskOf(layers);

    public static void CloseCameraCullingMask(Camera camera, params int[] layers) => camera.LayerMask &= ~MaskOf(layers);

    /// <summary>
    /// Sets one bit per layer: 1 and 3 give binary 1010, which is 10. Layers must be 0 to 31, as a
    /// shift of an int wraps at 32. An empty list throws, so SetCameraCullingMaskExcept cannot be
    /// called without layers to mean all of them.
    /// </summary>
    static int MaskOf(int[] layers) =>
        layers.Length > 0 ? layers.Aggregate(0, (mask, layer) => mask | 1 << layer) : throw new ArgumentException("layers大小为0");
}
