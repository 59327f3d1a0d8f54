/*
 * Checks what the player meets when a call fails. A first start has nothing stored, so it must
 * wait behind a window with a retry, while a later start goes on with its stored model and login.
 * Both are run through the same table of faults, which also names the window that each fault opens
 * on a first start. The remaining tests cover single calls, where the error code or status decides
 * between a message, silence and a retry.
 */
using Zennora.Game.Localisation;
using Zennora.Game.Net.Protocol;
using Zennora.Game.UI.Common.Messages;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.Transport;

namespace Zennora.Game.Tests.Net;

public sealed class FailureTests : NetTest
{
    /// <summary>
    /// The last five bring an answer, with an error status or a body that cannot be read, and open
    /// the `CommonInfoWindow`; the first three open the blocking one.
    /// </summary>
    private static readonly Dictionary<string, (Fault Fault, WindowType Window)> Ways = new()
    {
        ["refused"] = (Fault.Refused, WindowType.WarningBlockWindow),
        ["absent"] = (Fault.Absent, WindowType.WarningBlockWindow),
        ["cut short"] = (Fault.CutShort, WindowType.WarningBlockWindow),
        ["500"] = (Fault.Failing(), WindowType.CommonInfoWindow),
        ["401"] = (Fault.Failing(401), WindowType.CommonInfoWindow),
        ["error page"] = (Fault.Instead(Answer.Text("<html>", 502)), WindowType.CommonInfoWindow),
        ["garbled"] = (Fault.Garbled(), WindowType.CommonInfoWindow),
        ["empty"] = (Fault.Garbled(""), WindowType.CommonInfoWindow),
    };

    public static TheoryData<string> WayNames => [.. Ways.Keys];

    /// <summary>
    /// Null when no window is open or when the open one has data of another type.
    /// </summary>
    private static string? Message => (Managers.WindowsManager.OpenedWindowData as CommonInfoWindowData)?.DescriptionLabel;

    [Theory]
    [MemberData(nameof(WayNames))]
    public void AFirstStartWaitsForItsModelAndItsLoginBehindARetryThatWorks(string way)
    {
        foreach (var (path, load) in Steps())
        {
            var passed = 0;
            // The first attempt and the first retry fail; the second tap on the button sends the
            // attempt that succeeds.
            Faults.On(path, Ways[way].Fault, times: 2);
            load(() => passed++);
            for (var attempt = 0; attempt < 2; attempt++)
            {
                Harness.StepUntil(() => OpenWindow == Ways[way].Window);
                Assert.Equal(0, passed);
                Tap($"{OpenWindow}/Panel/Paper/Action");
            }

            Assert.Equal((1, WindowType.None), (passed, OpenWindow));
        }

        Assert.True(User.UserIdExist);
        // Two paths fail twice each, which makes four bodies that cannot be parsed. The other ways
        // never get as far as parsing one.
        ExpectError("ON PARSE NET MESSAGE", way is "garbled" or "empty" ? 4 : 0);
    }

    [Theory]
    [MemberData(nameof(WayNames))]
    public void ALaterStartPassesInSilenceOnWhatItHasStored(string way)
    {
        LogIn();
        var (id, tag) = (User.UserId, Managers.DesignModelManager.ETag);
        Harness.Restart();

        // Without a limit on its uses the fault holds for all the calls below, so no step can pass
        // through a later success.
        Faults.On("api/", Ways[way].Fault);
        foreach (var (_, load) in Steps().Append(("instructions", Managers.ServerInstructions.LoadInstructions)))
        {
            var isPassed = false;
            load(() => isPassed = true);
            Harness.StepUntil(() => isPassed);
        }

        Assert.Equal((id, tag, WindowType.None), (User.UserId, Managers.DesignModelManager.ETag, OpenWindow));
        Assert.NotEqual(0, Managers.DesignModelManager.Club.MaxMembers);
        // How many parse errors there are depends on the way of failing, so they are cleared, not
        // counted.
        Harness.Errors.RemoveAll(error => error.Text.Contains("ON PARSE NET MESSAGE"));
    }

    [Theory]
    [InlineData(ErrorCode.ClanNoFreeSpace, "TXT_CLUBS_ALL_PLACE_OCCUPIED")]
    [InlineData(ErrorCode.ClanInviteRejected, "TXT_CONNECTION_ERROR_SERVER")]
    [InlineData(ErrorCode.ClanNotMember, null)]
    public void AClubRefusalHasItsOwnWordsAndHavingNoClubIsNoError(ErrorCode code, string? key)
    {
        LogIn();
        var succeeded = false;
        Managers.ClubManager.OnMyClubStatusSuccess += () => succeeded = true;
        Faults.On("clan/my", Fault.Failing(400, code));
        Net.MyClubStatus();
        Settle();
        // A null key stands for the case in which the server's refusal counts as success: the
        // event is raised and there is no message.
        Assert.Equal((key?.Localize(LocalesCategory.UI), key == null), (Message, succeeded));
    }

    [Fact]
    public void CompletingAnEventOffersARetryOnlyWhereOneCanHelp()
    {
        LogIn();
        var (allClosed, authFailed) = (0, 0);
        Managers.WindowsManager.CLOSE_ALL += () => allClosed++;
        Net.OnAuthFailed += () => authFailed++;

        // Faults on one path are used up in the order they were added, one for each call in the
        // loop.
        Faults.On("topscore/complete", Fault.Failing(400, ErrorCode.TopScoreAlreadyCompleted), times: 1);
        Faults.On("topscore/complete", Fault.Failing(401), times: 1);
        Faults.On("topscore/complete", Fault.Failing(), times: 1);
        (int, int, WindowType)[] expected = [(1, 0, WindowType.None), (1, 1, WindowType.None), (1, 1, WindowType.CommonInfoWindow)];
        foreach (var outcome in expected)
        {
            Net.TopScoreCompleteEvent();
            Settle();
            // The counts add up over the loop. An event already completed closes the windows, a
            // 401 raises `OnAuthFailed`, and only the server failure opens a window with a retry.
            Assert.Equal(outcome, (allClosed, authFailed, OpenWindow));
        }
    }

    /// <summary>
    /// `Managers` is read at each call, so after a restart the steps belong to the game that is now
    /// running.
    /// </summary>
    private static (string Path, Action<Action> Load)[] Steps() =>
        [("settings/design", Managers.DesignModelManager.LoadDesignModel), ("auth/guest", User.AuthorizeUser)];
}
