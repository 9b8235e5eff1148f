namespace Tessavolant.Shop;

public partial class Popup_Shop;
