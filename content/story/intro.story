# The opening film's own scenario. The film plays before the house is built; this keeps its words as a scene.
intro

scenario 1111 cutscene
  black show "One rainy evening, a letter came."
  wait 1.5
  black "You had inherited a manor by the sea." time 4
  wait 0.5
