/*
 * Gives PredefinedItemPosition a container type, like the other configuration assets.
 */
using Zennora.Game.Tutorial;

namespace Zennora.Game.Content.Configs.Tutorials;

public sealed class PredefinedItemPositionSO : ConfigContainer<PredefinedItemPosition>;
