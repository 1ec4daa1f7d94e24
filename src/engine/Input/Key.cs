namespace LanternPost.Engine.Input;

/// <summary>The keys and pointer buttons that the game listens to. A key that types a character has that character's code.</summary>
public enum Key
{
    None = 0,
    Backspace = 8,
    Return = 13,
    Escape = 27,
    A = 97,
    C = 99,
    H = 104,
    I = 105,
    J = 106,
    V = 118,
    X = 120,
    Delete = 127,
    KeypadEnter = 271,
    Up = 273,
    Down = 274,
    Right = 275,
    Left = 276,
    Home = 278,
    End = 279,
    RightShift = 303,
    LeftShift = 304,
    RightControl = 305,
    LeftControl = 306,
    RightCommand = 309,
    LeftCommand = 310,
    PrimaryButton = 323,
    SecondaryButton = 324,
}
