namespace Engine;

/// <summary>The off-mesh link an agent stands on: where it was entered and where it leads.</summary>
public readonly record struct OffMeshLinkData(Vector3 StartPos, Vector3 EndPos, bool Valid);
