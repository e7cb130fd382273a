using System.ComponentModel;
using System.Reflection;
using Component = Swerve.Engine.Scenes.Component;

namespace Swerve.Game.Services;

/// <summary>Opens and closes the developers' panel with F1. The first opening also lets letter keys reach the game.</summary>
public sealed class DebugPanel : Component
{
    public const string PanelKey = "DebugPanel";

    Node? _panel;

    /// <summary>Every option, under its category.</summary>
    public static ILookup<string, (string Name, Action Run)> FindOptions()
    {
        var options = new DebugOptions();
        return typeof(DebugOptions).GetMethods()
            .Select(method => (method, label: method.GetCustomAttribute<CategoryAttribute>()))
            .Where(option => option.label is not null)
            .ToLookup(option => option.label!.Category, option => (option.method.Name, option.method.CreateDelegate<Action>(options)));
    }

    protected override void OnFrame()
    {
        if (!Keys.WentDown(Key.F1))
            return;
        Keys.AreLettersUnlocked = true;
        if (_panel is null)
            _panel = Asset.Spawn(PanelKey, Node);
        else
            _panel.IsActive = !_panel.IsActive;
    }
}
