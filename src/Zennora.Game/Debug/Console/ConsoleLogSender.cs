using System.IO;
using Zennora.Platform.Web;

namespace Zennora.Game.Debug.Console;

/// <summary>
/// Uploads one saved log file at a time to the testers' file store. The address and the token come from the settings
/// ("consoleUpload"); while either is empty nothing leaves the device, and the token is never written to the log.
/// </summary>
public sealed class ConsoleLogSender
{
    public const string EndpointSetting = "consoleUpload.endpoint", TokenSetting = "consoleUpload.token";

    private readonly OneListener<ConsoleUploadResult, string> _uploadResponse = new();
    private string _fileName = "", _fullFilePath = "";
    private bool _canSend = true;

    public OneListener<ConsoleUploadResult, string> UPLOAD_RESPONSE => _uploadResponse;

    public bool CanSend => _canSend;

    /// <summary>Whether the settings hold a usable address and a token.</summary>
    public static bool IsConfigured => Endpoint() != null && Token() != "";

    public void SetFileName(string name)
    {
        if (_canSend)
            _fileName = name;
    }

    public void SetFilePath(string path)
    {
        if (_canSend)
            _fullFilePath = path;
    }

    /// <summary>Sends the file; a file that cannot be read throws before anything is sent, and the sender stays idle.</summary>
    public void UploadFile()
    {
        var body = File.ReadAllBytes(_fullFilePath);
        if (_canSend)
        {
            if (Endpoint() is not { } endpoint || Token() is not { Length: > 0 } token)
            {
                // Without an address and a token the file stays on the device, and says so at once.
                _uploadResponse.Invoke(new ConsoleUploadResult("Upload is off: the settings name no address and token."), _fileName);
                return;
            }

            Header[] headers =
            [
                new("Authorization", "Bearer " + token),
                new("Dropbox-API-Arg", $"{{\"path\": \"/{Escape(_fileName)}\", \"mode\": \"add\", \"autorename\": true, \"mute\": false}}"),
                new("Content-Type", "application/octet-stream"),
            ];
            Http.Post(endpoint.AbsoluteUri, body, headers, done: Completed);
        }

        _canSend = false;
    }

    private void Completed(WebCall call)
    {
        _uploadResponse.Invoke(new ConsoleUploadResult(call.Error), _fileName);
        _canSend = true;
    }

    /// <summary>
    /// Only https, or plain http to this computer for a test server, so that the token never crosses a network unencrypted.
    /// </summary>
    private static Uri? Endpoint()
    {
        var text = Setting(EndpointSetting);
        if (!Uri.TryCreate(text, UriKind.Absolute, out var address))
            return null;
        return address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback) ? address : null;
    }

    private static string Token() => Setting(TokenSetting);

    private static string Setting(string path)
    {
        try
        {
            return AppSettings.Get(path);
        }
        catch (KeyNotFoundException)
        {
            return "";
        }
    }

    private static string Escape(string text) => text.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal);
}

/// <summary>How an upload ended: <see cref="Error"/> is null when the file arrived.</summary>
public sealed record ConsoleUploadResult(string? Error)
{
    public bool IsFailed => Error != null;
}
