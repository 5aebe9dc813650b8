namespace Korvun.Model;

public partial class BaseEquip
{
    public partial class Effect
    {
        /// <summary>Whether an effect's value is a flat amount or a percentage.</summary>
        public enum MODIFIER
        {
            Added,
            Percent,
        }
    }
}
