namespace Korvun.Model;

/// <summary>The i32 with which the server answers a registration.</summary>
public static class AccountAnswer
{
    public const int Refused = 0;
    public const int Made = 1;
    public const int Taken = 2;
}
