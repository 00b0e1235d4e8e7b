/// <summary>A change from one kind of view setup to another; one missing either kind matches nothing.</summary>
public sealed class ViewSetupTransition(ViewSetupID? toSetupID, ViewSetupID? fromSetupID)
{
    public ViewSetupID? fromSetupID = fromSetupID;
    public ViewSetupID? toSetupID = toSetupID;

    public bool Matches(ViewSetupTransition entry) =>
        fromSetupID != null && toSetupID != null && fromSetupID == entry.fromSetupID && toSetupID == entry.toSetupID;
}
