namespace Korvun.Model;

public sealed partial class VipInfo
{
    /// <summary>The lord's use of one privilege.</summary>
    public sealed class InstInfo
    {
        /// <summary>The free uses made.</summary>
        public int useNum { get; set; }

        /// <summary>The paid uses made.</summary>
        public int buyNum { get; set; }

        /// <summary>The zero date until the first free use.</summary>
        public DateTime lastFreeUseData { get; set; }
    }
}
