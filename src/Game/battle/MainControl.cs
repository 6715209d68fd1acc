namespace Dravonel.Game;

public partial class MainControl : Script
{
}
