namespace Swerve.Tools.Authoring;

public enum EditorEventType { MouseDown, MouseUp, MouseMove, MouseDrag, KeyDown, KeyUp }

[Flags]
public enum EditorModifiers { None = 0, Shift = 1, Control = 2, Alt = 4 }

/// <summary>An input event of an authoring tool: of a key or of a mouse button.</summary>
public sealed record EditorEvent(EditorEventType Type, Key? Key = null, int? MouseButton = null, EditorModifiers Modifiers = EditorModifiers.None);

/// <summary>Helps authoring tools: tests of the current input event, each false without one, and a replacement in source files.</summary>
public static class UtilsEditorTool
{
    /// <summary>Replaces a text in the first <paramref name="count"/> lines that hold it, and in one at least.</summary>
    public static void ReplaceCsScriptContext(string scriptPath, string oldStr, string newStr, int count)
    {
        var lines = File.ReadAllLines(scriptPath);
        foreach (var index in Enumerable.Range(0, lines.Length).Where(index => lines[index].Contains(oldStr)).Take(Math.Max(1, count)))
        {
            lines[index] = lines[index].Replace(oldStr, newStr);
            Log.Info($"修改脚本文本:{oldStr}  -->{lines[index]}");
        }
        File.WriteAllLines(scriptPath, lines);
    }

    /// <summary>Does nothing: there is no editor window to ask in.</summary>
    public static void ShowBoxMessage(string msg, Action? yesHandle) { }

    /// <summary>Always false: there is no scene view to point into.</summary>
    public static bool GetMouseRayHitInScene(out Node? hit, float rayDistance, int layerMask)
    {
        hit = null;
        return false;
    }

    public static bool GetInputEventType(this EditorEvent? current, EditorEventType type) => current?.Type == type;

    public static bool GetKeyDown(this EditorEvent? current, Key keyCode) => current?.Type == EditorEventType.KeyDown && current.Key == keyCode;

    public static bool GetMouseDown(this EditorEvent? current, int mouseType) => current.CheckCombinKey(EditorModifiers.None, EditorEventType.MouseDown, mouseType);

    public static bool GetMouseUp(this EditorEvent? current, int mouseType) => current.CheckCombinKey(EditorModifiers.None, EditorEventType.MouseUp, mouseType);

    public static bool GetMouse(this EditorEvent? current, int mouseType) =>
        current.GetMouseDown(mouseType) || current.CheckCombinKey(EditorModifiers.None, EditorEventType.MouseDrag, mouseType);

    public static bool CheckCombinKey(this EditorEvent? current, EditorModifiers modifiers, EditorEventType type, Key keyCode) =>
        current == new EditorEvent(type, Key: keyCode, Modifiers: modifiers);

    public static bool CheckCombinKey(this EditorEvent? current, EditorModifiers modifiers, EditorEventType type, int mouseType) =>
        current == new EditorEvent(type, MouseButton: mouseType, Modifiers: modifiers);
}
