/*
 * Names the keys that KeyChanged events carry and that Input's queries look up.
 */
namespace Kelm.Engine;

#pragma warning disable format
public enum Key
{
    /// <summary>
    /// Zero, so a default Key is this and not Escape.
    /// </summary>
    None,
    Escape, Return, Backspace, Delete, Tab, Space, BackQuote,
    Left, Right, Up, Down,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
#pragma warning restore format
