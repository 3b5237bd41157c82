namespace Zendrel.Engine.Tests;

public sealed class DisplayTests
{
    [Theory]
    [InlineData(1920, 1040, 640)] // a common desktop keeps the height that the smallest text needs
    [InlineData(1280, 680, 640)] // just room for that and the title bar
    [InlineData(1280, 650, 610)]
    [InlineData(1024, 560, 520)]
    [InlineData(300, 2000, 533)] // a narrow display: the width decides
    [InlineData(0, 0, 1)]
    [InlineData(int.MaxValue, int.MaxValue, 640)] // the display will not say
    public void AWindowMayBeMadeNoTallerThanTheDisplayOffers(int usableWidth, int usableHeight, int least) =>
        Assert.Equal(least, Display.LeastWindowHeight(usableWidth, usableHeight));
}
