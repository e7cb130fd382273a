namespace Swerve.Tools.Authoring;

/// <summary>Drawing aids for a scene view. The game has no such view, so they draw nothing.</summary>
public static class GizmosDrawTools
{
    public static void DrawWireArc(Vector3 center, Vector3 normal, Vector3 from, float angle, float radius, Color color) { }

    public static void DrawSolidArc(Vector3 center, Vector3 normal, Vector3 from, float angle, float radius, Color color) { }

    public static void DrawLocalSolidCircle(Node node, float raduis, Color color) { }

    public static void DrawLabal(Vector3 position, string text, GuiStyle style) { }

    public static void DrawLine(Vector3 p1, Vector3 p2, Color color) { }

    public static void DrawConvexPolygon(Color color, params Vector3[] points) { }
}
