/// <summary>Navigation agent types by name.</summary>
public static class AgentTypeID
{
    /// <summary>The id of the first agent type in the navigation build settings named exactly so; -1 when none is.</summary>
    public static int GetAgenTypeIDByName(string name)
    {
        for (int i = 0; i < NavMesh.GetSettingsCount(); i++)
        {
            var settings = NavMesh.GetSettingsByIndex(i);
            if (string.Equals(settings.AgentTypeName, name, StringComparison.Ordinal)) return settings.AgentTypeID;
        }
        return -1;
    }
}
