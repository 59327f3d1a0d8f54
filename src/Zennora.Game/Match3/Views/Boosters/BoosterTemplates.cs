/*
 * Builds each booster's icon as a small node tree with keyed clips, and registers the builders as
 * prefabs. A builder creates an IconRig, adds pictures and emitters, keys its clips under the
 * AbilityStates names, and calls Finish last to get the view. The view then plays clips by name,
 * so names and lengths are a contract with whoever runs the booster. Clips can start from the pose
 * that the last one left, which is why they key again what an earlier clip changed and mostly
 * begin on the scale where the one before ended. The two tossed rockets are built on ItemRig
 * instead.
 */
using Zennora.Game.Content;
using Zennora.Game.Match3.Engine.Boosters;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;
using Zennora.Game.UI.Layers;
using static Zennora.Game.Match3.Views.Boosters.AbilityStates;

namespace Zennora.Game.Match3.Views.Boosters;

/// <summary>The boosters as they work on the board. The UI camera draws them, so that they pass over the HUD.</summary>
public static class BoosterTemplates
{
    private static readonly Color Gold = Tone.Gold.Light;

    public static void Register()
    {
        PrefabName.HammerAbility.Register(Hammer);
        PrefabName.ColorMagnetAbility.Register(Magnet);
        PrefabName.CrossFireworksAbility.Register(Fireworks);
        PrefabName.RocketMaker.Register(Hat);
        PrefabName.RocketMakerHorizontalRocket.Register(() => TossedRocket(ZNPrefabType.RocketMakerHorizontalRocket, 0));
        PrefabName.RocketMakerVerticalRocket.Register(() => TossedRocket(ZNPrefabType.RocketMakerVerticalRocket, 90));
        BoosterEffects.Register();
    }

    // The grip is up and to the right of the cell, so that the head comes down on it. The blow falls at 1.15 s.
    public static ZNAbilityItemView Hammer()
    {
        var rig = new IconRig(AbilityId.Hammer);
        var mallet = rig.Picture("boosters/tool_mallet").Node;
        var impact = rig.Emitters(BoosterEffects.Impact());
        // A key gives its time first, then one value or an x and y, then perhaps an ease. The
        // mallet draws back to -42° by 1.04 s, slams to 92° by 1.15 s and rests there until 1.21 s
        // while it squashes. The impact plays at 1.14 s, a hair before contact, so to shift the
        // blow, shift the move, angle and scale keys and the At together.
        rig.State(Fly, 1.55f)
            .Move(mallet, (0, -0.55f, -0.8f), (0.75f, 1.25f, 0.55f), (1.04f, 1.45f, 0.85f), (1.15f, 1.38f, 0.72f, Ease.InQuad),
                (1.3f, 1.45f, 0.75f, Ease.OutQuad), (1.55f, 0.8f, 0.6f))
            .Angle(mallet, -35, (0.7f, 8), (1.04f, -42, Ease.OutQuad), (1.15f, 92, Ease.InCubic), (1.21f, 92),
                (1.36f, 40, Ease.OutQuad), (1.55f, -30, Ease.InQuad))
            .Scale(mallet, 0.85f, (0.5f, 1), (1.04f, 1.15f), (1.15f, 1, 1.08f), (1.19f, 0.8f, 1.05f), (1.28f, 1.04f), (1.4f, 1),
                (1.55f, 0.1f, Ease.InQuad))
            .At(1.14f, () => impact.Play());
        // A shorter second blow with the same link: the head lands at 0.65 s, the impact plays at
        // 0.64 s, and the mallet has shrunk away by 0.85 s.
        rig.State(Destroy, 0.85f)
            .Move(mallet, (0, 1.25f, 0.55f), (0.65f, 1.38f, 0.72f))
            .Angle(mallet, 8, (0.52f, -42, Ease.OutQuad), (0.65f, 92, Ease.InCubic), 40)
            .Scale(mallet, 1, (0.7f, 1), (0.85f, 0, Ease.InQuad))
            .At(0.64f, () => impact.Play());
        // Without a trail node, SetParticle returns at once and the hammer takes no flight effect.
        return rig.Finish(carriesEffect: false);
    }

    // "Active" lasts until the farthest cube has arrived: the booster waits for it.
    public static ZNAbilityItemView Magnet()
    {
        // Sets the clip's length, its last keys, the pull and the puff together. The keys up to
        // 1.42 s are fixed, so a value below that would put them out of order.
        const float Seconds = 1.6f;
        var rig = new IconRig(AbilityId.ColorMagnet);
        var glow = rig.Picture("board/fx_glow", order: -2).Tinted(Tone.Blue.Light).Scaled(7);
        var magnet = rig.Picture("boosters/tool_magnet").Node;
        // Gives 1.15 s of waves and 1.35 s of bolts, so both stop emitting before the magnet
        // starts to shrink at 1.42 s.
        var pull = rig.Emitters(BoosterEffects.Pull(Seconds - 0.45f));
        // The waves run in towards the emitter's own origin, so this moves that origin from the
        // magnet's centre to its poles.
        pull.Node.LocalPosition = new Vector2(1.1f, 0);
        var puff = rig.Emitters(BoosterEffects.Vanish());
        rig.State(Fly, 0.5f).Scale(magnet, 0.5f, (0.5f, 1, Ease.OutBack))
            .Angle(magnet, -50, (0.5f, 360, Ease.OutQuad)).Alpha(glow, 0);
        // The angle trembles through 22 keys that alternate between 3 and -3, with a 0 at either
        // end. The puff starts 0.08 s before the end, to cover the last of the shrinking magnet.
        rig.State(Active, Seconds)
            .Scale(magnet, 1, (0.35f, 0.88f, 1.12f), (0.5f, 1.14f, 0.94f), (0.7f, 1), (1.3f, 1.16f),
                (1.42f, 1.3f), (Seconds, 0, Ease.InQuad))
            .Angle(magnet, [0, .. Enumerable.Range(0, 22).Select(i => (Key<float>)(i % 2 == 0 ? 3f : -3f)), 0])
            .Alpha(glow, 0, (0.3f, 0.9f), (1.35f, 0.9f), (Seconds, 0))
            .OnEnter(() => pull.Play())
            .At(Seconds - 0.08f, () => puff.Play());
        // Active has already shrunk the magnet to nothing. Since each State switches the body on,
        // the zeros are needed to keep magnet and glow unseen.
        rig.State(Destroy, 0.2f).Scale(magnet, 0).Alpha(glow, 0);
        return rig.Finish();
    }

    public static ZNAbilityItemView Fireworks()
    {
        var rig = new IconRig(AbilityId.CrossFireworks);
        var wheel = rig.Picture("boosters/tool_fireworks").Node;
        var fuse = rig.Emitters(BoosterEffects.Fuse());
        var burst = rig.Emitters(BoosterEffects.Salute());
        rig.State(Fly, 1).Scale(wheel, 0.65f, (0.55f, 1.5f, Ease.OutQuad), (1, 1, Ease.InQuad))
            .Angle(wheel, 0, (1, 360, Ease.Linear));
        // Fly ends at 360° and this starts at 0°, which look alike, so the wheel does not jump.
        rig.State(Active, 0.4f)
            .Scale(wheel, 1, (0.08f, 0.82f, Ease.OutQuad), (0.32f, 1.35f), (0.4f, 1.1f))
            .Angle(wheel, 0, (0.4f, 180, Ease.OutQuad))
            .OnEnter(() => fuse.Play());
        rig.State(Destroy, 0.12f).Scale(wheel, 1.1f, 1.5f, 0).OnEnter(() => burst.Play());
        return rig.Finish();
    }

    public static ZNAbilityItemView Hat()
    {
        // Kept out of AbilityStates because it is reached through Land's Then.
        const string Tossing = "Tossing";
        var rig = new IconRig(AbilityId.LinePowerUpMaker);
        var picture = rig.Picture("boosters/tool_hat_full");
        picture.Node.LocalPosition = new Vector2(0, -0.66f);
        // The full sprite is read now, before any clip swaps the renderer's picture.
        var (hat, full, empty) = (picture.Node, picture.Sprite, Art.Get("boosters/tool_hat"));
        var dust = rig.Emitters(EffectRig.Ring(3.2f), EffectRig.Puffs(7));
        rig.State(Fly, 1).Sprite(picture, full)
            .Scale(hat, 0.65f, (0.55f, 1.45f, Ease.OutQuad), (1, 1.1f, 1.25f, Ease.InQuad)).Angle(hat, 0, 18, -12, 0);
        // The sprite changes to the empty hat at 0.06 s, the moment of the deepest squash (1.45 by
        // 0.8), which hides the swap.
        rig.State(Land, 0.2f).Sprite(picture, full, (0.06f, empty))
            .Scale(hat, (0, 1.1f, 1.25f), (0.06f, 1.45f, 0.8f, Ease.OutQuad), 1.2f).OnEnter(() => dust.Play()).Then(Tossing);
        // Scale and angle end where they began, at 1.2 and 0°, so the loop has no visible seam.
        // The later clips also start from 1.2.
        rig.State(Tossing, 0.3f).Loop().Sprite(picture, empty)
            .Scale(hat, 1.2f, (0.05f, 1.05f, 1.45f), (0.15f, 1.32f, 1.05f), (0.2f, 1.05f, 1.45f), 1.2f).Angle(hat, 0, 7, 0, -7, 0);
        rig.State(ActiveLeft, 0.4f).Sprite(picture, empty).Scale(hat, 1.2f, 1.4f, 1.2f).Angle(hat, 0, 16, 0);
        rig.State(ActiveRight, 0.4f).Sprite(picture, empty).Scale(hat, 1.2f, 1.4f, 1.2f).Angle(hat, 0, -16, 0);
        rig.State(Destroy, 0.25f).Sprite(picture, empty).Scale(hat, 1.2f, (0.08f, 1.45f), (0.25f, 0, Ease.InQuad));
        return rig.Finish();
    }

    /// <summary>
    /// The body starts at 450° less the rocket's own angle: 450° for the horizontal one, 360° for
    /// the vertical. Added to Main's angle, both set out at 450°, which is upright, and finish at
    /// 0° and 90°.
    /// </summary>
    private static PrefabItemView TossedRocket(string name, float angle)
    {
        var rig = new ItemRig(name, "rocket");
        rig.Main.Node.LocalAngle = angle;
        rig.Emitter("Trail", EffectRig.Trail(rate: 30) with { Color = Gold }, order: -1);
        rig.State(Fly, 0.9f).Scale(rig.Body, 0.25f, (0.45f, 1.2f, Ease.OutQuad), (0.9f, 0.9f, Ease.InQuad))
            .Angle(rig.Body, 450 - angle, (0.9f, 0, Ease.OutSine));
        rig.Root.SetLayerOfBranch(UILayers.NodeLayer);
        return rig.Finish(new PrefabItemView());
    }

    /// <summary>An icon is unseen until it plays a state, so one that is merely selected does not cover its button.</summary>
    private sealed class IconRig
    {
        /// <summary>
        /// Pictures lie at 100 plus their own order and emitters at 99, so the magnet's glow, at
        /// -2, is at 98, behind its particles too.
        /// </summary>
        private const int Order = 100;

        private readonly AbilityId _id;
        private readonly Node _root, _body, _trail;
        private readonly Animator _animator;

        public IconRig(AbilityId id)
        {
            (_id, _root) = (id, new Node($"{id}"));
            // The body starts switched off and holds just the pictures. Emitters hang on the root,
            // so hiding the body does not hide them.
            _body = new Node("Body", _root) { Active = false };
            _trail = new Node("Trail", _root);
            _animator = _root.Add<Animator>();
            // Added without State, which would switch the body on and show an idle icon.
            _animator.Add(Idle);
        }

        public SpriteRenderer Picture(string sprite, int order = 0) => new Node("Picture", _body).Add(new SpriteRenderer
        {
            Sprite = Art.Get(sprite), SortingLayer = LayerConstants.PowerUpEffect, SortingOrder = Order + order,
        });

        /// <summary>They lie behind the picture, and wait to be played.</summary>
        public ParticleEmitter Emitters(params ParticleStyle[] styles)
        {
            // Needs at least one style, since the first becomes the head. The "with" makes copies,
            // so the styles passed in keep their own setting.
            var waiting = Array.ConvertAll(styles, style => style with { PlayOnEnable = false });
            var head = ParticleEmitter.Create("Particles", _root, waiting[0], waiting[1..]);
            foreach (var emitter in head.Node.GetAllInChildren<ParticleEmitter>())
                (emitter.SortingLayer, emitter.SortingOrder) = (LayerConstants.PowerUpEffect, Order - 1);

            return head;
        }

        /// <summary>
        /// Use this for each visible state: it shows the body, and it shows the trail in all but
        /// Destroy, so a carried effect goes out when the booster ends.
        /// </summary>
        public Clip State(string name, float seconds) =>
            _animator.Add(name, seconds).Active(_body, true).Active(_trail, name != Destroy);

        public ZNAbilityItemView Finish(bool carriesEffect = true)
        {
            // Covers the branch as it stands, so pictures and emitters must be added before
            // Finish. SetParticle later copies this layer from the trail to the effect.
            _root.SetLayerOfBranch(UILayers.NodeLayer);
            return _root.Add(new ZNAbilityItemView(_id, _animator, carriesEffect ? _trail : null));
        }
    }
}
