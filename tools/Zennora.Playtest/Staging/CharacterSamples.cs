using System;
using System.Collections.Generic;
using System.Numerics;
using Zennora.Game.Renovation.Characters.Figures;
using Zennora.Platform.Animation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;

using Zennora.Playtest.Pictures;

namespace Zennora.Playtest.Staging;

/// <summary>The characters' figures on a plain floor, in each facing and in their states.</summary>
public static class CharacterSamples
{
    public static IEnumerable<GalleryEntry> Entries =>
    [
        new("oliver", _ => ShowFacings("idle"), Seconds: 0.5f),
        new("oliver-walk", _ => ShowFacings("walk"), Seconds: 0.3f),
        new("oliver-poses", _ => ShowStates(PoseStates), Seconds: 0.6f),
        new("oliver-work", _ => ShowStates(WorkStates), Seconds: 0.6f),
    ];

    private static readonly string[] PoseStates = ["Standing_1", "Standing_2", "Standing_3", "Standing_4", "Walking_1", "Sitting_1", "Sitting_2"];

    private static readonly string[] WorkStates = ["Room_1_Furniture_2", "Room_1_Furniture_1", "Room_1_Furniture_3", "Default_Renovation"];

    /// <summary>Down-right, down-left, up-right and up-left, each in the same state.</summary>
    public static void ShowFacings(string state)
    {
        Floor();
        Vector2[] facings = [new(1, -1), new(-1, -1), new(1, 1), new(-1, 1)];
        for (var i = 0; i < facings.Length; i++)
            Place(new Vector2(-4.5f + i * 3, -2.5f), facings[i], state);
    }

    public static void ShowStates(IReadOnlyList<string> states)
    {
        Floor();
        for (var i = 0; i < states.Count; i++)
            Place(new Vector2(-6 + i * 12f / Math.Max(1, states.Count - 1), -2.5f), new Vector2(1, -1), states[i]);
    }

    private static void Floor()
    {
        Stage.Spawn<Camera>().Background = Color.Hex(0xe9c48e);
    }

    private static void Place(Vector2 at, Vector2 facing, string state)
    {
        var root = new Node($"Oliver{at.X:0}");
        var figure = Figures.BuildOliver(root, scale: 0.9f);
        root.Position = at;
        root.Find("Turn/Heading")!.LocalAngle = CharacterFigure.AngleOf(facing);
        Stage.Add(root);
        var animator = figure.Node.Require<Animator>();
        if (state == "walk")
            animator.SetBool("walk", true);
        else
            animator.Play(state);
    }
}
