namespace Engine;

/// <summary>The current runtime's navigation mesh queries, read the way game code expects.</summary>
public static class NavMesh
{
    private static NavMeshData? Mesh => Runtime.Current.Navigation.Mesh;

    /// <summary>The mesh point nearest to sourcePosition within maxDistance; false (and an empty hit) when there is none.</summary>
    public static bool SamplePosition(Vector3 sourcePosition, out NavMeshHit hit, float maxDistance)
    {
        hit = default;
        return Mesh is { } mesh && mesh.FindNearest(sourcePosition, maxDistance, out hit);
    }

    /// <summary>A path between two points; false with an invalid path when the start is not on the mesh.</summary>
    public static bool CalculatePath(Vector3 sourcePosition, Vector3 targetPosition, NavMeshPath path)
    {
        if (Mesh is { } mesh) return mesh.CalculatePath(sourcePosition, targetPosition, path);
        path.ClearCorners();
        return false;
    }

    /// <summary>How many agent types the navigation build settings hold.</summary>
    public static int GetSettingsCount() => Runtime.Current.Navigation.BuildSettings.Count;

    public static NavMeshBuildSettings GetSettingsByIndex(int index) => Runtime.Current.Navigation.BuildSettings[index];
}
