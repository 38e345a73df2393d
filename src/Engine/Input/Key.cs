/*
 * Names the keys; each one's number is its bit in InputFeed's 64-bit mask, so numbers must stay
 * below 64.
 */
namespace Tarnveil.Engine;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End,
    Left, Right, Up, Down,
}
