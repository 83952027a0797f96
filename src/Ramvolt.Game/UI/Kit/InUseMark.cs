using Ramvolt.Game.Content;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

/// <summary>Stands where the button to equip something would be, once it is equipped.</summary>
public sealed class InUseMark : Image
{
    public InUseMark(float width, float height) : base(Frames.Well) => this.Named("InUse").Sized(width, height).Add(
        new Row(6, Kit.Icon(Icons.Tick, height * 0.42f), Kit.Text("In use", height * 0.34f, Palette.Gain)));
}
