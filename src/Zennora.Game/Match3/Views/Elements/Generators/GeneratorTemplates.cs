/*
 * Builds the two generators and the toast that flies out of the first, and registers them with
 * their effects. Each generator has a Dress function that swaps its sprite and shows or hides the
 * parts of its waking state, called by the calm states and by the clip that puts it to sleep. The
 * names of the states must fit what the views assign to Animation: ZNToasterView appends ON or OFF
 * to idle and wrong tap, and GeneratorBubbleView picks the inactive names.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Elements.Covers;
using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.Elements.Generators;

/// <summary>The toaster and the washing machine. Both are awake while they have something to give, and then fall asleep.</summary>
public static class GeneratorTemplates
{
    private const string Toasters = "Match2/Elements/Blockers/Generator/", Washers = "Match2/Elements/Blockers/GeneratorBubble/";
    private const string Spinning = "GeneratorBubbleFXactivate", Blowing = "GeneratorBubbleFXgenerate";
    private const string Hiccup = "GeneratorBubbleFXwrongtap";

    public static void Register()
    {
        Resources.RegisterTemplate(Toasters + "Generator", Toaster);
        Resources.RegisterTemplate(Toasters + PrefabType.GeneratorAim, Toast);
        EffectRig.Register(Toasters + ZNTypeParticle.GeneratorAimFlyFx, () => [EffectRig.Trail() with { Color = Tone.Gold.Light }]);

        Resources.RegisterTemplate(Washers + "GeneratorBubble", Washer);
        EffectRig.Register(Washers + Spinning, () => [BubbleTemplates.Foam(5)]);
        EffectRig.Register(Washers + Blowing, () => [BubbleTemplates.Foam(8), EffectRig.Ring(1.8f)]);
        EffectRig.Register(Washers + Hiccup, () => [BubbleTemplates.Foam(3)]);
        EffectRig.Register(Washers + ZNTypeParticle.GeneratorBubbleFlyFX, () =>
            [new(BoardSprites.Get("bubble")) { Burst = 1, Size = 0.8f, Life = 1.2f, AlphaOverLife = ParticleStyle.Constant }]);
        EffectRig.Register(Washers + ZNTypeParticle.GeneratorBubbleFlyFXTail, () => [EffectRig.Trail("bubble_foam", rate: 35)]);
    }

    private static ZNToasterView Toaster()
    {
        const float Seconds = 0.4f, InSlot = 0.3f;
        var rig = new ItemRig("Generator", "toaster_on");
        var toast = rig.Part("toaster_toast", order: -1, y: InSlot).Node;
        rig.Calm(ZNToasterView.On, () => Dress(isOn: true)).Calm(ZNToasterView.Off, () => Dress(isOn: false));
        rig.Brief(ItemAnimationsConstants.RESIST, 0.3f).Jolt(rig.Body);
        Pop(ItemAnimationsConstants.ACTIVATE);

        // The last toast is counted as it is asked for, so switching off has to throw it too.
        Pop(ZNToasterView.Off).AtEnd(() => Dress(isOn: false));
        return rig.Finish(new ZNToasterView());

        // The toast dips by 0.2, then shoots up to 0.74 - 0.3 = 0.44 above its slot. Heights in
        // the clip count from the slot, so the toast ends at ToastLift above the toaster.
        Clip Pop(string state) => rig.Brief(state, Seconds).Squash(rig.Body, amount: 0.22f)
            .Y(toast, 0, (0.14f, -0.2f), (Seconds, ZNToasterView.ToastLift - InSlot, Ease.InQuad));

        void Dress(bool isOn) => (rig.Main.Sprite, toast.Active) = (BoardSprites.Get(isOn ? "toaster_on" : "toaster_off"), isOn);
    }

    private static ZNToasterAimView Toast()
    {
        var rig = new ItemRig(PrefabType.GeneratorAim, "toaster_toast");
        rig.State(ItemAnimationsConstants.FLY, 1).Scale(rig.Body, 1, 1.25f, 0.8f).Spin(rig.Body, 360);
        // The trail hangs from the flyer, so it travels with the toast.
        return rig.Finish(new ZNToasterAimView(rig.Flyer));
    }

    private static ZNGeneratorBubbleView Washer()
    {
        var rig = new ItemRig("GeneratorBubble", "washer_on").Standard();
        // The drum, the mask and the glass hang from the door and vanish with it. The foam does
        // not, so Dress has to switch it as well.
        var door = rig.Child("Door", y: -0.12f);
        var drum = rig.Part("washer_drum", order: 1, parent: door);
        // ZNGeneratorBubbleView sets the mask to span order + 1 to order + 3 and puts the foam at
        // order + 2, between its ends. The glass, at order 4, lies in front of that span.
        var mask = rig.Child("Mask", parent: door).Add(new SpriteMask
        {
            Sprite = drum.Sprite, Shape = MaskShape.Ellipse,
            BackSortingLayer = LayerConstants.Default, FrontSortingLayer = LayerConstants.Default,
        });
        // Prewarm lets the foam appear already risen when the machine wakes, instead of starting
        // from an empty drum.
        var foam = rig.Emitter("Foam", order: 2, y: -0.45f, style: new ParticleStyle(BoardSprites.Get("bubble_foam"))
        {
            Loop = true, Prewarm = true, Rate = 6, Area = new Vector2(0.5f, 0), Heading = (80, 100), Speed = (0.3f, 0.5f),
            Life = 1.6f, Size = (0.12f, 0.26f),
        });
        foam.IsMasked = true;
        rig.Part("washer_glass", order: 4, parent: door);

        // The drum turns once in 3 s at rest, which is 120 degrees a second; Churn turns it the
        // same way at 1200.
        rig.Rest(3).Spin(drum.Node, -360);
        rig.Calm("", () => Dress(isOn: true)).Calm("Inactive", () => Dress(isOn: false));
        rig.Brief(ItemAnimationsConstants.WRONG_TAP, 0.36f).Wiggle(rig.Body).OnEnter(rig.Effect(Hiccup));
        // The first foam comes as the churning starts, and the larger burst halfway through its
        // 0.6 s.
        Churn(ItemAnimationsConstants.ACTIVATE).OnEnter(rig.Effect(Spinning)).At(0.3f, rig.Effect(Blowing));
        // The door goes dark at 0.45 s of 0.6, while the machine is still shaking.
        Churn(ItemAnimationsConstants.DEACTIVATE).At(0.45f, () => Dress(isOn: false));
        return rig.Finish(new ZNGeneratorBubbleView(mask, foam));

        Clip Churn(string state) => rig.Brief(state, 0.6f).Spin(drum.Node, -720)
            .Angle(rig.Body, 0, 5, -5, 6, -6, 4, -2, 0).Scale(rig.Body, 1, 0.92f, 1.12f, 1, 1);

        void Dress(bool isOn) =>
            (rig.Main.Sprite, door.Active, foam.Node.Active) = (BoardSprites.Get(isOn ? "washer_on" : "washer_off"), isOn, isOn);
    }
}
