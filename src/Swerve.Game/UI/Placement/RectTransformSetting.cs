/*
 * Keeps placements of the component's own node in a list in memory and puts one back on request.
 * RecordRectTransformData appends the present placement, LoadtSettingData picks one by its place
 * in the list, and SetRectTransformProperty writes it to the node.
 */
namespace Swerve.Game.UI;

/// <summary>One stored placement of a UI rectangle.</summary>
public sealed record RectTransformData(
    string DataDes, Vector3 Pos, float Width, float Height, AnchorPresets AnchorPresets, Vector2 AnchoredPosition,
    PivotPresets PivotPresets, Vector3 Rotation, Vector3 Scale);

/// <summary>Stores placements of its own rectangle and switches between them.</summary>
public sealed class RectTransformSetting : Component
{
    public List<RectTransformData> RectTransformDatas { get; } = [];

    public void RecordRectTransformData()
    {
        if (!Node.HasRect)
        {
            Log.Error("不存在RectTransform组件！");
            return;
        }
        var rect = Node.Rect;
        // The name comes from the count before the add: the first is Setting0, and numbering
        // starts there again after a clear.
        RectTransformDatas.Add(new RectTransformData(
            $"Setting{RectTransformDatas.Count}", Node.LocalPosition, rect.ExtraSize.X, rect.ExtraSize.Y, rect.GetAnchorPresets(), rect.Position,
            rect.GetPivotPresets(), Node.LocalAngles, Node.LocalScale));
    }

    public void ClearAllRectTransformData() => RectTransformDatas.Clear();

    public void LoadtSettingData(int index)
    {
        // An index outside the list gives null, and the rectangle stays as it is.
        if (RectTransformDatas.ElementAtOrDefault(index) is { } data)
            SetRectTransformProperty(data);
    }

    public void SetRectTransformProperty(RectTransformData data)
    {
        // The casts drop the fraction, so 10.7 is passed on as 10.
        Node.Rect.SetAnchor(data.AnchorPresets, (int)data.AnchoredPosition.X, (int)data.AnchoredPosition.Y);
        Node.Rect.SetPivot(data.PivotPresets);
        Node.Rect.ExtraSize = new Vector2(data.Width, data.Height);
        (Node.LocalPosition, Node.LocalAngles, Node.LocalScale) = (data.Pos, data.Rotation, data.Scale);
    }
}
