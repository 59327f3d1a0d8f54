/*
 * Gives each generator that the base class deactivates the Off animation of ZNToasterView.
 */
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Elements.Generators;

namespace Zennora.Game.Match3.Engine.Elements;

public sealed class ZNGeneratorService : GeneratorService
{
    protected override void PlayOffAnimation(BaseItemView generatorView) => generatorView.Animation = ZNToasterView.Off;
}
