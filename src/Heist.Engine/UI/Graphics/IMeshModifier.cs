namespace Heist.Engine.UI;

/// <summary>A component that changes the triangles of the image on its object each time they are built: outlines, recoloured corners.</summary>
public interface IMeshModifier
{
    /// <summary>Edits <paramref name="triangles"/> in place: three vertices per triangle, local units.</summary>
    void ModifyMesh(List<UiVertex> triangles);
}
