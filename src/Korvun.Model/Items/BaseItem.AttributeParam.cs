namespace Korvun.Model;

public partial class BaseItem
{
    /// <summary>An item's bonus to one attribute: a value, and what each level adds to it.</summary>
    public record struct AttributeParam(BaseCharacter.ATTI_TYPE type, int value, ushort growthValue)
    {
        public void SetAttributeParam(BaseCharacter.ATTI_TYPE type, int value)
        {
            this.type = type;
            this.value = value;
        }
    }
}
