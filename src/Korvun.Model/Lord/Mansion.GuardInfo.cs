namespace Korvun.Model;

public partial class Mansion
{
    /// <summary>How many of one guard, trap, soul or fragment the lord owns.</summary>
    public class GuardInfo
    {
        public string name { get; set; } = "";
        public uint count { get; set; }

        /// <summary>Whether a guard may be used; one can be owned and still be locked.</summary>
        public bool unlock { get; set; }

        /// <summary>The guards or traps that are not placed in a room.</summary>
        public uint unuseCount { get; set; }
    }
}
