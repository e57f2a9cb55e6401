namespace Vemo;

/// <summary>Where screens and events would be reported. The game collects nothing about its players, so these do nothing.</summary>
public sealed class Mo_MnAnalytics : Mo_Singleton<Mo_MnAnalytics>
{
    public void LogScreen(string screenName) { }

    public void LogEvent(string eventName, string parameterName, string parameterValue) { }

    public void LogEvent(string eventName, string parameterName, int parameterValue) { }

    public void LogEvent(string eventName, float parameterName, string parameterValue) { }

    public void LogEvent(string eventName, float parameterName, int parameterValue) { }
}
