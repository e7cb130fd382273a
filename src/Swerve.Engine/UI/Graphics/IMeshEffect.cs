namespace Swerve.Engine.UI;

/// <summary>A component that changes the triangles of the image on its object before they are drawn.</summary>
public interface IMeshEffect
{
    /// <summary>Changes the list, three vertices a triangle, in place.</summary>
    void ModifyMesh(List<UiVertex> mesh);
}
