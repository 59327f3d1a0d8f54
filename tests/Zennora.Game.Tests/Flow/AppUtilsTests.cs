/*
 * Checks AppUtils.IsAppVersionSmaller row by row: parts compare as numbers, so 1.2.3 is below
 * 1.10.0, a missing part ranks below a present 0, and malformed text still gets an answer, not an
 * exception.
 */
using Zennora.Game.Flow;
using Zennora.Tests;

namespace Zennora.Game.Tests.Flow;

public sealed class AppUtilsTests : EngineTest
{
    [Theory]
    [InlineData("1.2.3", "1.10.0", true)]
    [InlineData("1.2", "1.2.0", true)]
    [InlineData("1.2.0", "1.2", false)]
    [InlineData("1.2.0", "1.2.0", false)]
    [InlineData("1..2", "1.0.2", false)]
    [InlineData("9.a", "1", true)]
    [InlineData("1", "", false)]
    [InlineData("9.1-2", "1", true)]
    [InlineData("1", "2.99999999999", false)]
    public void VersionsCompareByNumber_AndABadOneNeverThrows(string current, string other, bool isSmaller) =>
        Assert.Equal(isSmaller, AppUtils.IsAppVersionSmaller(current, other));
}
