namespace Lanestrike.Ui;

public enum EnumUIShowAnimStyle
{
    Normal = 0,
    CenterScaleBigNormal = 1,
    TopToSlide = 2,
    DownToSlide = 3,
    LeftToSlide = 4,
    RightToSlide = 5,
}
