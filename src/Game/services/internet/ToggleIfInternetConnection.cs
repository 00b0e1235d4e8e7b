/// <summary>Shows one list of objects and hides the other by whether the last internet check got an answer.</summary>
public sealed class ToggleIfInternetConnection : ToggleIfParameter
{
    protected override bool ParameterIsTrue() => InternetConnectionChecker.IsConnected;
}
