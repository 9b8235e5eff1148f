namespace Tessavolant.Cards;

public partial class CardGashaAnimationControl;
