/*
 * Names the line shapes by which PathFiller.SwitchDrawer picks a drawer.
 */
namespace Zennora.Game.Renovation.Characters.Paths;

public enum PathLineType { straight, catmullRomCurve, bezierCurve }
