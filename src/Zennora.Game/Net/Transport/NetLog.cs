using System.Text.RegularExpressions;

namespace Zennora.Game.Net.Transport;

/// <summary>The way into the log for anything that quotes a body: tokens are blanked out wherever they stand.</summary>
public sealed partial class NetLog(ManagersContexts managers)
{
    // Anything shorter is no secret, and blanking it would riddle the rest of the text.
    private const int ShortestToken = 4;

    public void Info(string text) => Log.Info(Channel.ClientServer, Mask(text));

    public void Error(string text) => Log.Error(Channel.ClientServer, Mask(text));

    // The closing quote is not asked for, because a body may be cut off inside its token.
    [GeneratedRegex("""token"\s*:\s*"([^"]+)""", RegexOptions.IgnoreCase)]
    private static partial Regex TokenMember { get; }

    private string Mask(string text)
    {
        string[] tokens =
        [
            .. TokenMember.Matches(text).Select(match => match.Groups[1].Value),
            managers.NetManager.SessionToken == Guid.Empty ? "" : managers.NetManager.SessionToken.ToString(),
            managers.FacebookManager.FacebookLoginData.token,
        ];
        return tokens
            .Where(token => token.Length >= ShortestToken)
            .Aggregate(text, (masked, token) => masked.Replace(token, "***", StringComparison.OrdinalIgnoreCase));
    }
}
