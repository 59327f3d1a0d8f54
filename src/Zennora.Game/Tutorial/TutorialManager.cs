using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Tutorial;

public sealed class TutorialManager() : ProfileSectionManager<TutorialProgress>(profile => profile.TutorialProgress)
{
    public override string DATA_NAME => DataConst.TUTORIAL;

    public override T? OldData<T>() where T : class => OldData<T>("TutorialData");
}
