/*
 * Checks that token requests are answered in a later step, not inside the call, and that each
 * brings a different token of at least 32 characters.
 */
using Velk.Platform;

namespace Velk.Tests.Platform;

public sealed class LocalPushServiceTests : GameTest
{
    [Fact]
    public void EachRequestBringsAFreshTokenInALaterStep()
    {
        var service = new LocalPushService();
        var tokens = new List<string>();

        service.RequestToken(tokens.Add);
        service.RequestToken(tokens.Add);
        Assert.Empty(tokens);
        Step();

        Assert.Equal(2, tokens.Distinct().Count());
        Assert.All(tokens, token => Assert.True(token.Length >= 32 && token != "0"));
    }
}
