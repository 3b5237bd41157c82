namespace Zendrel.Game;

/// <summary>Which of the footer's two web screens is meant.</summary>
public enum WebViewUsage
{
    Web = 0,
    SNS = 1,
}
