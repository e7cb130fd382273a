/*
 * Accepts presses, moves, releases and wheel turns without acting on them, and finds no node at
 * any point.
 */
namespace Swerve.Engine.UI;
sealed class PointerRouter { public void Press(Finger f){} public void Move(Finger? f, Vector2 p){} public void Release(Finger f, bool c){} public void Wheel(Vector2 p, Vector2 n){} }
public static class HitTest { public static Node? At(Vector2 p) => null; }
